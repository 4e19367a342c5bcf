namespace Gloomrun.Engine;

/// <summary>
/// Places the active children that have a rectangle. A child is moved only when its place changes, so it is free to
/// shake and bounce in between.
/// </summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<UiRect> members = [];

    public float Spacing { get; set; }

    /// <summary>Kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare. Start is the left, or the top.</summary>
    public Align Alignment { get; set; } = Align.Center;

    /// <summary>Makes its own rectangle just as long as the children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays the children out now, ahead of the end of the frame.</summary>
    public void Arrange()
    {
        members.Clear();
        foreach (var child in SceneObject.ChildSpan)
        {
            if (!child.Active || child.Find<UiRect>() is not { } rect) continue;
            if (child.Find<LayoutGroup>() is { Enabled: true } inner) inner.Arrange();
            if (child.Find<Text>() is { HugsUpTo: { } widest } text) rect.Width = Math.Min(widest, text.NaturalWidth + 1);
            if (!rect.IgnoresLayout) members.Add(rect);
        }
        Arrange(members);
    }

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>How much of the spare room goes before the children.</summary>
    protected static float Lead(Align alignment, float spare) => spare * (int)alignment / 2;

    /// <summary>Puts a child's top left corner this far right of and below the group's.</summary>
    protected void Place(UiRect child, float right, float down)
    {
        var slot = new Vector2(Rect.Local.X + right - child.Local.X, Rect.Local.Max.Y - down - child.Local.Max.Y);
        var withAnchor = slot - (child.SceneObject.LocalPosition.XY() - child.AnchorOffset);
        if (child.Slot is { } last && Vector2.DistanceSquared(last, withAnchor) < 1e-4f) return;
        child.Slot = child.AnchorOffset = withAnchor;
    }

    protected override void OnEnabled() => LiveList<LayoutGroup>.Current.Add(this);

    protected override void OnDisabled() => LiveList<LayoutGroup>.Current.Remove(this);
}
