namespace Gloomrun.Engine;

/// <summary>
/// The rectangle of a piece of UI, hung from anchors in the nearest rectangle above it, or in the screen. A new one
/// fills its parent. The object's own position stays the truth, so anything that moves objects moves UI too.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorPoint;

    internal UiRect() { }

    /// <summary>The anchors' corners, as fractions of the parent. Changing them keeps <see cref="AnchorOffset"/>.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point that the object's position, turn and scale refer to, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger than the span of its anchors it is: with both anchors in one point, its whole size.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect Local { get; private set; }

    public Vector2 Size { get => Local.Size; set => ExtraSize = value - AnchorSpan; }
    public float Width { get => Local.Width; set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X }; }
    public float Height { get => Local.Height; set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchorOffset
    {
        get => SceneObject.LocalPosition.XY() - anchorPoint;
        set => SceneObject.LocalPosition = new Vector3(anchorPoint + value, SceneObject.LocalPosition.Z);
    }

    /// <summary>Layout groups leave it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the object's own space to screen units.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var m = ref SceneObject.WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The upright rectangle that encloses it on screen.</summary>
    public Rect OnScreen
    {
        get
        {
            var m = ToScreen;
            var reach = (Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height) / 2;
            var center = Vector2.Transform(Local.Center, m);
            return Rect.Between(center - reach, center + reach);
        }
    }

    /// <summary>Where a layout group last put it.</summary>
    internal Vector2? Slot { get; set; }

    private Rect ParentArea => SceneObject.Parent?.FindAbove<UiRect>()?.Local ?? Screen.Area;
    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    /// <summary>Puts both anchors in one point, keeping the size.</summary>
    public void AnchorAt(Vector2 anchor)
    {
        var size = Size;
        (AnchorMin, AnchorMax, ExtraSize) = (anchor, anchor, size);
    }

    public Vector2 ScreenToLocal(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Local.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>Fits the topmost rectangles at or below an object to what is above them now.</summary>
    internal static void Refit(SceneObject sceneObject, bool stayInPlace)
    {
        if (sceneObject.Find<UiRect>() is { } rect) rect.Fit(stayInPlace);
        else RefitChildren(sceneObject, stayInPlace);
    }

    internal override void OnAttached() => Fit(stayInPlace: false);

    private static void RefitChildren(SceneObject parent, bool stayInPlace)
    {
        foreach (var child in parent.ChildSpan) Refit(child, stayInPlace);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Fit(stayInPlace: false);
    }

    private void Fit(bool stayInPlace)
    {
        var (area, before, offset) = (ParentArea, Local, AnchorOffset);
        var size = Vector2.Max(default, area.Size * (AnchorMax - AnchorMin) + ExtraSize);
        var point = area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point != anchorPoint)
        {
            anchorPoint = point;
            if (!stayInPlace) AnchorOffset = offset;
        }
        Local = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (Local != before) RefitChildren(SceneObject, stayInPlace: false);
    }
}
