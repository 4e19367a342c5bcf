/*
 * Supplies the icon template, sprites, sounds and timing for the currency flights. Its check makes
 * sure that a random sprite can be drawn from each list and that the durations form a range.
 */
namespace Norvane.Duskhollow.UI;

public sealed class CurrencyAnimationConfig : AssetConfigs<CurrencyAnimationConfig>
{
    public required Template<Image> animatedCurrencyTemplate;
    public required List<Sprite> coinSprites;
    public required List<Sprite> gemSprites;
    public required List<Sprite> starSprites;
    /// <summary>
    /// Without a clip the flight is silent.
    /// </summary>
    public AudioClip? starsSound;
    public AudioClip? coinsSound;

    /// <summary>How many icons are made in advance.</summary>
    public int maxObjects = 20;

    /// <summary>
    /// In seconds. The first icon of a flight takes the maximum and later ones come closer to the
    /// minimum; the splashes draw at random between the two.
    /// </summary>
    public float minAnimationDuration = 0.5f;
    public float maxAnimationDuration = 1.2f;

    public override void Check(ContentCheck check)
    {
        check.Require(coinSprites.Count > 0, nameof(coinSprites), "is empty");
        check.Require(gemSprites.Count > 0, nameof(gemSprites), "is empty");
        check.Require(starSprites.Count > 0, nameof(starSprites), "is empty");
        check.Require(minAnimationDuration <= maxAnimationDuration, nameof(minAnimationDuration), "is above the maximum");
    }
}
