/*
 * Runs one colour sequence on the mesh: jump or fade to focusColor, hold, fade back to idleColor;
 * OnCreated plays the opening one and each catch event another.
 */
namespace Norvane.Duskhollow.Impostor;

/// <summary>The marker under the player's impostor. It flares up at the start and with every catch.</summary>
public sealed class PlayerImpostorSign : Component
{
    public Color idleColor = Color.White;
    public Color focusColor = Color.Red;
    public float startFocusTime = 3;
    public float killFocusTime = 0.5f;
    public float fadeInTime = 0.25f;
    public float fadeOutTime = 0.75f;

    private MeshRenderer mr = null!;
    private Tween? tween;

    protected override void OnCreated()
    {
        mr = SceneObject.Get<MeshRenderer>();
        SceneObject.GetAbove<ImpostorCharacter>().caughtCrewmateEvent += () => FocusFor(killFocusTime, instant: false);
        FocusFor(startFocusTime, instant: true);
    }

    protected override void OnDestroyed() => tween?.Kill();

    private void FocusFor(float duration, bool instant)
    {
        // Two live sequences would both write the colour, so a catch cuts off whatever is still
        // running and starts over.
        tween?.Kill();
        if (instant) mr.Color = focusColor;
        // With the defaults a catch takes 0.25 + 0.5 + 0.75 = 1.5 seconds, the opening 0 + 3 +
        // 0.75 = 3.75.
        tween = Tween.Sequence(this)
            .Then(FadeTo(focusColor, instant ? 0 : fadeInTime))
            .Pause(duration)
            .Then(FadeTo(idleColor, fadeOutTime));
    }

    private Tween FadeTo(Color color, float seconds) => Tween.Value(() => mr.Color, value => mr.Color = value, color, seconds);
}
