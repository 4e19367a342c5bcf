/*
 * Adds up the children's sizes, gaps and padding along one axis, then walks a cursor along it and
 * centres each child on the other axis. The two sealed classes only choose the axis.
 */
namespace Gloomrun.Engine;

/// <summary>Children one after another, each at its own size and centred across the line.</summary>
public abstract class LineLayout(bool horizontal) : LayoutGroup
{
    protected override void Arrange(List<UiRect> children)
    {
        var (along, across) = horizontal ? (0, 1) : (1, 0);
        // Three children of 100 with a Spacing of 10 and a Padding of 5 make 10 + 20 + 300 = 330.
        // Without children only the padding counts, because the gap count stops at zero.
        var length = 2 * Padding[along] + Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children) length += child.Size[along];
        if (FitsContent && horizontal) Rect.Width = length;
        else if (FitsContent) Rect.Height = length;

        var next = Padding[along] + Lead(Alignment, Rect.Size[along] - length);
        foreach (var child in children)
        {
            var side = Padding[across] + Lead(Align.Center, Rect.Size[across] - 2 * Padding[across] - child.Size[across]);
            Place(child, horizontal ? next : side, horizontal ? side : next);
            next += child.Size[along] + Spacing;
        }
    }
}

public sealed class RowLayout() : LineLayout(horizontal: true);

public sealed class ColumnLayout() : LineLayout(horizontal: false);
