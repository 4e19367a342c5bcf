/*
 * Darkens the screen around one control and blocks presses everywhere else. Each late update asks
 * the target function for the control, decides whether the light is on, and fits four invisible
 * walls, the shade and the ring around it. The walls stay active when the light is off and then
 * cover the whole screen. A guard component is hung on the lit control and taken off again when
 * the control changes or the spotlight is disabled.
 */
namespace Gloomrun.Content.Tutorial;

/// <summary>Shades the screen but for one control, which is then all that can be pressed.</summary>
internal sealed class Spotlight : Component
{
    private const float Darkness = 0.55f;
    private const float ShadeReach = 2200;
    private const float Corner = 56;

    private readonly Func<SceneObject?> target;
    private readonly FlagVariable talking = Variables.Flag("tutorialTalking");
    private readonly SceneObject shade = Ui.Frame(0, 0, Color.Hex(0x140F28, Darkness), ShadeReach + Corner, ShadeReach);
    private readonly SceneObject ring = Ui.Frame(0, 0, Palette.Lantern, Corner + 4);
    private readonly SceneObject[] walls = [Wall(), Wall(), Wall(), Wall()];
    private ScrollGuard? guard;
    private float shownFor;

    private Spotlight(Func<SceneObject?> target) => this.target = target;

    /// <summary>It is lit: its control is on screen and nobody is talking.</summary>
    public bool IsLit { get; private set; }

    public static Widget<Spotlight> Build(Func<SceneObject?> target)
    {
        var light = new Spotlight(target);
        var widget = new Widget<Spotlight>("Spotlight", light).Filling().With([.. light.walls, light.shade.Inactive(), light.ring.Inactive()]);
        widget.Add(new RaiseFlagWhileActive { flag = Variables.Flag("backKeyLocked") });
        return widget;
    }

    /// <summary>
    /// An empty hole shuts the whole screen, so nothing can be pressed before the first late update
    /// has found the control.
    /// </summary>
    protected override void OnEnabled() => LeaveOpen(default);

    protected override void OnDisabled() => Guard(null);

    protected override void OnLateUpdate()
    {
        var control = talking.IsUp ? null : target().OrNull();
        shade.Active = ring.Active = IsLit = control is { ActiveInScene: true };
        // Comes before the margin is worked out, because a change of control sets shownFor back to
        // zero and so starts the closing-in afresh.
        Guard(IsLit ? control : null);
        var hole = IsLit ? control!.UiRect.OnScreen : default;
        LeaveOpen(hole);
        if (!IsLit) return;

        shownFor += Time.UnscaledDelta;
        // The opening shrinks from about 280 around the control to 20 within 0.35 seconds, then
        // breathes between 15 and 25. Halfway, at 0.175 seconds, the ease has reached 0.875 and
        // leaves 32.5 of the 260.
        var margin = 20 + 5 * MathF.Sin(shownFor * 5) + 260 * (1 - Ease.OutCubic.At(Maths.Clamp01(shownFor / 0.35f)));
        // The shade is a frame ShadeReach thick, so that much is added on each side to put its
        // inner edge at the margin.
        Cover(shade, hole.Center, hole.Size + new Vector2(2 * (margin + ShadeReach)));
        Cover(ring, hole.Center, hole.Size + new Vector2(2 * (margin + 4)));
    }

    private static SceneObject Wall() => new("Wall") { new HitArea() };

    private static void Cover(SceneObject piece, Vector2 center, Vector2 size) => piece.Sized(size.X, size.Y).Position = new Vector3(center, 0);

    private void LeaveOpen(Rect hole)
    {
        // On a 1000 by 2000 screen, a hole from (300, 800) to (500, 1000) leaves walls left of
        // 300, below 800, right of 500 and above 1000. A default hole has high at zero, so the
        // last two each cover everything. Low is kept at zero or more, or a control over the left
        // or lower edge would give a wall of negative size.
        var (low, high, corner) = (Vector2.Max(hole.Min, default), hole.Max, Screen.Area.Max);
        Close(walls[0], Rect.Between(default, corner with { X = low.X }));
        Close(walls[1], Rect.Between(default, corner with { Y = low.Y }));
        Close(walls[2], Rect.Between(new Vector2(high.X, 0), corner));
        Close(walls[3], Rect.Between(new Vector2(0, high.Y), corner));

        static void Close(SceneObject wall, Rect area) => Cover(wall, area.Center, area.Size);
    }

    private void Guard(SceneObject? control)
    {
        if (guard?.SceneObject == control) return;
        guard.OrNull()?.DestroyComponent();
        (guard, shownFor) = (control?.Add(new ScrollGuard()), 0);
    }

    /// <summary>Keeps a drag or the wheel from scrolling the control out of reach.</summary>
    private sealed class ScrollGuard : Component, IDraggable, IWheelable
    {
        public void OnDragged(Pointer pointer) { }

        public void OnWheel(float notches) { }
    }
}
