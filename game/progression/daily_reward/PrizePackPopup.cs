using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.PrizePacks;

/// <summary>The daily reward.</summary>
public sealed class PrizePackPopup : ClosablePopup
{
    public Vector3 DailyRewardCardPosition => SceneObject.Position;
}
