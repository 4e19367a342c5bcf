/*
 * Fills the strip with the prizes that the pool could give at the start, and each call of Spin
 * goes to the next of them, beginning again after the last. With moveCursor on, the strip is
 * instead set to the cursor value each update, and the names under the cursor and on the tip are
 * shown.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.Lootboxes;

namespace Norvane.Common;

/// <summary>Works the prize strip on its object by hand, for tuning it.</summary>
public sealed class RouletteTester : Component
{
    public required PrizePoolAsset asset;
    public bool moveCursor;
    public float cursor;

    private PrizeRouletteStrip strip = null!;
    private PrizePoolItem[] items = [];
    private int index;

    public string selectionDebug { get; private set; } = "";
    public string itemOnTip { get; private set; } = "";

    /// <summary>To each prize in turn.</summary>
    public void Spin()
    {
        strip.SpinTo(items[index]);
        index = (index + 1) % items.Length;
    }

    protected override void OnStart()
    {
        strip = SceneObject.Get<PrizeRouletteStrip>();
        // Copied once, so prizes that become valid or invalid later do not change the strip. The
        // pool's prizes must be of this type.
        items = [.. asset.GeneratePoolInstance<PellamGamePrizeAsset>().AllItems];
        strip.Setup(items);
    }

    protected override void OnUpdate()
    {
        // Leave moveCursor off for a spin, or both would set the strip's position.
        if (!moveCursor) return;
        strip.SetCursorPositionTo(cursor);
        (selectionDebug, itemOnTip) = (strip.assetOnCursor.Name, items[strip.IndexOnTip].Name);
    }
}
