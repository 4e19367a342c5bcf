namespace Norvane.Common;

/// <summary>Now and then fades its graphic to another alpha and back.</summary>
public sealed class PulsateAlpha : Component
{
    public Ease easeCurve = Ease.OutQuad;
    public float target;
    public float period = 0.5f;
    public float interval = 0.5f;

    protected override void OnStart()
    {
        var img = SceneObject.Get<Graphic>();
        var rest = img.Alpha;
        var pulse = Tween.Progress(period, t => img.Alpha = float.Lerp(target, rest, Math.Abs(2 * t - 1))).Eased(easeCurve);
        Tween.Sequence(this).Pause(interval).Then(pulse).Looped();
    }
}
