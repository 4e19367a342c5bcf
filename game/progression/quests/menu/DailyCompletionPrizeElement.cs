/*
 * Draws one prize purely from the arguments of Refresh, so the caller decides which day is
 * selected or claimed.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.Lootboxes;

namespace Norvane.Duskhollow.Quests;

/// <summary>One day of the bonus cycle.</summary>
public sealed class DailyCompletionPrizeElement : Component
{
    public required PrizePoolItemIcon icon;
    public required Graphic collectedImage;
    public required Graphic selectedImage;
    public Color claimedColor = Color.White;

    public void Refresh(PellamGamePrizeAsset prizeAsset, bool selected, bool claimed)
    {
        icon.Setup(prizeAsset);
        // Written both ways, so a prize that is no longer claimed loses its tint.
        icon.img.Color = claimed ? claimedColor : Color.White;
        (selectedImage.SceneObject.Active, collectedImage.SceneObject.Active) = (selected, claimed);
    }
}
