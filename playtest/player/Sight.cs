namespace Gloomrun.Playtest;

/// <summary>Something on screen that answers the pointer, and a point at which it can be reached.</summary>
/// <param name="Words">The visible texts on it.</param>
public sealed record Target(SceneObject Object, Vector2 Point, string[] Words)
{
    /// <summary>False for a control that is switched off or locked.</summary>
    public bool IsEnabled => Object.Find<Control>()?.IsInteractable != false;

    public bool IsCalled(string name) => Object.Name == name || Words.Contains(name);

    public override string ToString() =>
        string.Join('/', Words.Prepend(Object.Name).Distinct()) + (IsEnabled ? "" : " (off)");
}

/// <summary>What a person looking at the current run's screen can read and reach.</summary>
internal static class Sight
{
    private const float Legible = 0.3f;
    private const float Covering = 0.6f;

    // Where on a thing to try: the middle first, then towards its edges.
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Whatever is on screen, large and solid enough to make out, and not behind a panel or a scrim.</summary>
    public static List<Graphic> Graphics()
    {
        var items = UiSystem.Current.Collect().ToArray();
        var visible = new List<Graphic>();
        foreach (var (index, item) in items.Index())
        {
            if (item.Component is not Graphic graphic || item.Alpha * graphic.Alpha < Legible) continue;
            var area = graphic.Rect.OnScreen;
            if (area.Height < 4 || !item.Clip.Contains(area.Center)) continue;
            if (!items.Skip(index + 1).Any(other => Covers(other, graphic, area.Center))) visible.Add(graphic);
        }
        return visible;
    }

    public static List<Text> Texts() => [.. Graphics().OfType<Text>().Where(text => text.Value != "")];

    /// <summary>Frontmost first.</summary>
    public static List<Target> Targets()
    {
        var texts = Texts();
        var targets = new List<Target>();
        foreach (var item in Enumerable.Reverse(UiSystem.Current.Collect().ToArray()))
        {
            var (part, area) = (item.Component, item.Component.Rect.OnScreen.Overlap(item.Clip));
            if (!part.RaycastTarget || item.Alpha < Legible || area.Width < 4 || area.Height < 4) continue;
            if (HandlerOf(part.SceneObject) is not { } handler || targets.Exists(target => target.Object == handler)) continue;
            foreach (var point in Spots.Select(spot => area.Min + area.Size * spot))
            {
                if (HandlerOf(UiSystem.Current.HitTest(point)) != handler) continue;
                var words = texts.Where(text => HandlerOf(text.SceneObject) == handler).Select(text => text.Value);
                targets.Add(new Target(handler, point, [.. words]));
                break;
            }
        }
        return targets;
    }

    private static SceneObject? HandlerOf(SceneObject? node)
    {
        while (node is not null && !node.Components.ToArray().Any(part => part is { Enabled: true } and (IPressable or ITappable or IDraggable)))
        {
            node = node.Parent;
        }
        return node;
    }

    private static bool Covers(UiItem item, Graphic graphic, Vector2 point) =>
        item.Component is Box { Hollow: false, RaycastTarget: true } box && item.Alpha * box.Alpha >= Covering
        && !box.SceneObject.IsAtOrBelow(graphic.SceneObject) && item.Clip.Contains(point) && box.Rect.Contains(point);
}
