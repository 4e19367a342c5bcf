/*
 * Fills the roulette strip with prizes: the base's Setup calls BuildIcon for each, which spawns an
 * icon under the strip.
 */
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
