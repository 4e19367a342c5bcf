using Norvane.Common.PrizePools;

namespace Norvane.Common;

public sealed class PrizeRouletteStrip : RouletteStripBase<PrizePoolItem, PrizePoolItemIcon>
{
    protected override PrizePoolItemIcon BuildIcon(PrizePoolItem item)
    {
        var icon = iconTemplate.Spawn(SceneObject);
        icon.Setup(item);
        return icon;
    }
}

public sealed class PrizeRoulettePopup : Popup
{
    public required PrizeRouletteStrip strip;
    public float resultWaitTime = 0.5f;
}
