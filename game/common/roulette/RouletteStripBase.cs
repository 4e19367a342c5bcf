/*
 * Setup stores the items, builds an icon for each and lays them out; it must run first, with at
 * least one item, since the looping takes remainders by the item count. The whole state of the
 * strip is stripOffset, and the cursor's position is its negative, looped. SetCursorOffsetTo
 * places the icons for an offset, and SpinTo drives it through three tweened slides: speeding up,
 * steady loops and the stop.
 */
namespace Norvane.Common;

/// <summary>An endless row of icons that spins and stops with a chosen item under the cursor, which is at its middle.</summary>
public abstract class RouletteStripBase<TItem, TIcon> : Component where TIcon : Component
{
    public Action? SpinStarted;
    public Action? SpinFinished;

    /// <summary>Another slot has come under the cursor.</summary>
    public Action? SlotPassed;

    public int defaultLoops = 3;

    /// <summary>Slots a second.</summary>
    public float defaultSlideSpeed = 2;

    public Curve slideStartCurve = Curve.Linear;
    public Curve slideEndCurve = Curve.Linear;
    public required Template<TIcon> iconTemplate;
    public float spacing;

    private TItem[] assets = [];
    private TIcon[] icons = [];
    private float stripOffset;

    public int IndexOnTip => LoopedIndex(indexOnCursor - tipToCursor);
    public TItem assetOnCursor => assets[indexOnCursor];

    /// <summary>
    /// With five items this is 2, so while index 1 is on the cursor, index 4 is on the tip.
    /// </summary>
    private int tipToCursor => (assets.Length - 1) / 2;
    private float CursorPosition => LoopedPos(-stripOffset);
    /// <summary>
    /// The cast cuts the fraction off: position 2.7 gives index 2.
    /// </summary>
    private int indexOnCursor => LoopedIndex((int)CursorPosition);

    public void Setup(TItem[] items)
    {
        assets = items;
        icons = Array.ConvertAll(items, BuildIcon);
        SetCursorOffsetTo(0);
    }

    public void SetCursorPositionTo(float position) => SetCursorOffsetTo(-position);

    public void SetCursorOffsetTo(float offset)
    {
        // Raised when the rounded offset changes, so halfway between two slots, and once even if a
        // step skips several. The offset is not yet updated, so a handler that asks for the
        // cursor's item gets the old one.
        if (MathF.Round(offset) != MathF.Round(stripOffset)) SlotPassed?.Invoke();
        stripOffset = offset;
        var half = assets.Length / 2f;
        for (var i = 0; i < icons.Length; i++)
        {
            var rect = icons[i].SceneObject.UiRect;
            // Wraps each icon to within half a strip of the middle. With five items at offset 0,
            // index 4 gives 6.5, looped 1.5, less 2.5 is -1: one slot before the cursor.
            rect.AnchorOffset = new Vector2((LoopedPos(i + offset + half) - half) * (rect.Width + spacing), 0);
        }
    }

    /// <summary>Stops on one of the slots that hold the item, or on the first if none does.</summary>
    public void SpinTo(TItem item, Action? callback = null)
    {
        var start = CursorPosition;
        // Drops whole loops left by earlier spins; the icons' looped places stay the same.
        stripOffset = -start;
        // With five items, three loops and a start of 1.4, the slides end at 6, at 16 and, for
        // index 2, at 22. The stop lies at least one slot past the steady part, so the strip does
        // not run backwards.
        var afterFirstLoop = MathF.Floor(start) + assets.Length;
        var beforeLastLoop = afterFirstLoop + assets.Length * (defaultLoops - 1);
        var stop = assets.FindAllIndices(item).GetRandomOrDefault(Rng.Decor) + assets.Length * (defaultLoops + 1);

        Tween.Sequence(this)
            .Call(() => SpinStarted?.Invoke())
            .Then(Slide(start, afterFirstLoop).Eased(slideStartCurve))
            .Then(Slide(afterFirstLoop, beforeLastLoop).Eased(Ease.Linear))
            .Then(Slide(beforeLastLoop, stop).Eased(slideEndCurve))
            .Call(() => SpinFinished?.Invoke())
            .OnComplete(callback);
    }

    protected abstract TIcon BuildIcon(TItem item);

    /// <summary>
    /// Time is distance over speed, so 10 slots at 2 a second take 5 seconds.
    /// </summary>
    private Tween Slide(float from, float to) => Tween.Value(() => from, SetCursorPositionTo, to, Math.Abs(to - from) / defaultSlideSpeed);

    /// <summary>
    /// A remainder keeps its sign in C#, hence the added length: -1 of five gives -1, then 4.
    /// </summary>
    private int LoopedIndex(int index) => (index % assets.Length + assets.Length) % assets.Length;

    private float LoopedPos(float position) => (position % assets.Length + assets.Length) % assets.Length;
}
