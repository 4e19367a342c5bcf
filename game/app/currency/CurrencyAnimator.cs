/*
 * Keeps a queue of idle icons and sends them from a reward to the bar. ShowPrize chooses the
 * currency, the method for that currency adds sprites, sound and target, and Show stores the end
 * points before SpawnAnimation launches the icons as one sequence. Each landing puts its icon back
 * and lets Splash take one for a short fade-out. OnInit must have run, because it creates the
 * parent under which icons are spawned.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Lootboxes;

namespace Norvane.Duskhollow.UI;

/// <summary>Flies icons from a reward to the currency bar. It is for show: the callers credit the wallets.</summary>
public sealed class CurrencyAnimator : ConfigSingleton<CurrencyAnimationConfig, CurrencyAnimator>
{
    /// <summary>
    /// Holds idle icons only, each inactive and fully opaque. An icon in flight or fading is absent
    /// until Recycle returns it.
    /// </summary>
    private readonly Queue<Image> currencyQueue = new();
    private Vector3 initialPos;
    private Vector3 finalPos;
    private SceneObject imagesParent = null!;

    public override bool KeepBetweenScenes => true;

    /// <param name="amount">The number of icons.</param>
    /// <param name="callback">Runs when the last of them has arrived.</param>
    public void ShowCoins(int amount, Vector3 initialPosition, Action? callback = null) =>
        Show(configs.coinSprites, configs.coinsSound, amount, initialPosition, CurrenciesBar.Instance.GetCoinPosition(), callback);

    public void ShowGem(int amount, Vector3 initialPosition, Action? callback = null) =>
        Show(configs.gemSprites, sound: null, amount, initialPosition, CurrenciesBar.Instance.GetGemPosition(), callback);

    public void ShowStar(int amount, Vector3 initialPosition, Action? callback = null) =>
        Show(configs.starSprites, configs.starsSound, amount, initialPosition, CurrenciesBar.Instance.GetStarPosition(), callback);

    public void ShowPrize(PrizeResult result, Vector3 initialPosition, Action? callback = null)
    {
        var amount = result.Amount ?? 0;
        switch (result.Asset.collectAnimationId)
        {
            // Coins fly in three fixed sizes instead of one icon per coin: 500 gives 20 icons, 499
            // gives 13, 199 gives 8, and so does a prize without an amount.
            case PrizeAnimationID.Coin: ShowCoins(amount switch { >= 500 => 20, >= 200 => 13, _ => 8 }, initialPosition, callback); break;
            // Gems and stars fly one icon per unit, so a prize without an amount sends none.
            case PrizeAnimationID.Gem: ShowGem(amount, initialPosition, callback); break;
            case PrizeAnimationID.Star: ShowStar(amount, initialPosition, callback); break;
            default: throw new NotImplementedException($"{result.Asset} is no currency, so it cannot fly to the bar.");
        }
    }

    protected override void OnInit()
    {
        imagesParent = new SceneObject("Currency Animation Images").Spawn(GlobalCanvasManager.Instance.defaultCanvas.SceneObject);
        for (var i = 0; i < configs.maxObjects; i++) CreateIcon();
    }

    private void Show(List<Sprite> sprites, AudioClip? sound, int amount, Vector3 from, Vector3 to, Action? callback)
    {
        (initialPos, finalPos) = (from, to);
        if (sound is not null) AudioManager.Instance.OnSoundEffectTrigger(sound);
        SpawnAnimation(sprites, amount, callback);
    }

    private void SpawnAnimation(List<Sprite> sprites, int amount, Action? callback)
    {
        // Asks for the last place among the canvas's children, on each flight anew because others
        // may have joined since.
        imagesParent.SiblingIndex = int.MaxValue;
        var flights = Tween.Sequence(this);
        for (var i = 0; i < amount; i++)
        {
            // The prepared icons are no upper limit: when all are busy, the queue grows by one.
            if (currencyQueue.Count == 0) CreateIcon();
            var icon = TakeIcon(sprites, initialPos);
            // All icons start together but land one by one, the first launched last. With 4 icons
            // between 0.5 and 1.2 seconds they take 1.2, 1.025, 0.85 and 0.675. Without the cast
            // the integer division would give 0 each time and all would land at once.
            var seconds = float.Lerp(configs.minAnimationDuration, configs.maxAnimationDuration, 1 - (float)i / amount);
            flights.At(0, icon.SceneObject.DoCurveMove2D(finalPos, seconds, 0.5f, -0.5f).Eased(Ease.InSine).OnComplete(() =>
            {
                // Recycling comes first, so that Splash finds at least one icon in the queue.
                Recycle(icon);
                Splash(sprites);
            }));
        }
        // The splashes are not part of the sequence, so the callback does not wait for them.
        flights.OnComplete(callback);
    }

    private void Splash(List<Sprite> sprites)
    {
        var icon = TakeIcon(sprites, finalPos);
        var seconds = Rng.Decor.Range(configs.minAnimationDuration, configs.maxAnimationDuration);
        // Points along negative Y, turned by up to 60 degrees to either side.
        var direction = Turn.Euler(0, 0, Rng.Decor.Range(-60, 60)).Rotate(-Vector3.UnitY);
        icon.SceneObject.TweenPosition(finalPos + direction * Rng.Decor.Range(150, 300), seconds);
        // The move lasts just as long, so the icon is returned only once and when both are due to
        // end.
        icon.TweenAlpha(0, seconds).OnComplete(() => Recycle(icon));
    }

    private void CreateIcon() => Recycle(configs.animatedCurrencyTemplate.Spawn(imagesParent));

    /// <summary>
    /// Needs an icon in the queue, as Dequeue throws on an empty one, and at least one sprite,
    /// which the configuration check demands.
    /// </summary>
    private Image TakeIcon(List<Sprite> sprites, Vector3 position)
    {
        var icon = currencyQueue.Dequeue();
        (icon.Sprite, icon.SceneObject.Position, icon.SceneObject.Active) = (sprites[Rng.Decor.Range(0, sprites.Count)], position, true);
        return icon;
    }

    /// <summary>
    /// Restores the alpha that a splash has faded to 0; otherwise the next flight would use an
    /// invisible icon. New icons pass through here too, so they start out hidden.
    /// </summary>
    private void Recycle(Image icon)
    {
        (icon.Alpha, icon.SceneObject.Active) = (1, false);
        currencyQueue.Enqueue(icon);
    }
}
