/*
 * Show sets a clock to zero, and OnLateUpdate runs it up to Seconds while it scales, turns and at
 * last hides the mark. The component sits on the parent object, because the mark itself is
 * inactive between showings.
 */
namespace Gloomrun.Content.Round;

/// <summary>An exclamation mark that pops up over a character's head for a moment.</summary>
internal sealed class HeadMark(SceneObject mark) : Component
{
    private const float Seconds = 1;

    private static readonly Curve Pop = new((0, 0), (0.12f, 1.35f), (0.24f, 1), (0.85f, 1), (1, 0));

    private static readonly Model Exclamation = new(mesh =>
    {
        mesh.Tube([(new(0, 0.45f, 0), 0.09f), (new(0, 0.88f, 0), 0.17f)], Color.White).Glow();
        mesh.Sphere(0.13f, Color.White).At(0, 0.1f, 0).Glow();
    });

    /// <summary>
    /// Starts at the full time, which counts as finished, so nothing appears before the first Show.
    /// </summary>
    private float shownFor = Seconds;

    public static HeadMark Alert(Color color)
    {
        var mark = new SceneObject("Mark") { new MeshRenderer(Exclamation.Mesh) { Color = color } }.Inactive();
        return new SceneObject("Alert") { LocalPosition = Vector3.UnitY * 2.7f }.With(mark).Add(new HeadMark(mark));
    }

    public void Show()
    {
        // A call while the mark is still up is ignored, so repeated alarms don't restart the pop.
        if (shownFor >= Seconds) shownFor = 0;
    }

    protected override void OnLateUpdate()
    {
        if (shownFor >= Seconds) return;
        shownFor += Time.Delta;
        mark.Active = shownFor < Seconds;
        mark.LocalScale = new Vector3(Pop.Evaluate(shownFor / Seconds));
        // Set anew each frame in world space, so the mark keeps facing the camera while the
        // character below it turns.
        mark.Rotation = Turn.Euler(RoundCamera.Pitch, 0, 0);
    }
}
