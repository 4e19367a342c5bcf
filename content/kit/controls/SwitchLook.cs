/*
 * Eases one value between 0 and 1 after the toggle's state, and draws both the track's colour and
 * the knob's place from it.
 */
namespace Gloomrun.Content;

internal sealed class SwitchLook : Component
{
    private Toggle toggle = null!;
    private float? shown;

    public required Box Track { get; init; }
    public required UiRect Knob { get; init; }

    protected override void OnCreated() => toggle = SceneObject.Get<Toggle>();

    protected override void OnLateUpdate()
    {
        var target = toggle.IsOn ? 1 : 0;
        // Before anything is shown it starts at the target, so a switch that begins on does not
        // slide there.
        var on = Maths.MoveTowards(shown ?? target, target, Time.UnscaledDelta * 7);
        shown = on;
        Track.Color = Color.Lerp(Palette.Lilac, Palette.Leaf, on).Lighter(toggle.IsHovered ? 0.15f : 0);
        Knob.AnchorOffset = new Vector2((Ease.InOutQuad.At(on) - 0.5f) * (Track.Rect.Width - Track.Rect.Height), 0);
    }
}
