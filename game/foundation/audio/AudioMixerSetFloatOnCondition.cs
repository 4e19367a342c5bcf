/*
 * Moves one float of a mixer to the up or the down value as a condition changes, each way with its
 * own time and curve.
 */
namespace Norvane.Basics.Blackboard;

public sealed class AudioMixerSetFloatOnCondition : ConditionListener
{
    public Mixer mixer = Mixer.Current;
    public required string var;
    public float upValue;
    public float upTransition = 0.2f;
    public Curve upCurve = Curve.Linear;
    public float downValue;
    public float downTransition = 0.2f;
    public Curve downCurve = Curve.Linear;

    private Tween? tween;

    protected override void OnConditionUp() => MoveTo(upValue, upTransition, upCurve);

    protected override void OnConditionDown() => MoveTo(downValue, downTransition, downCurve);

    private void MoveTo(float value, float seconds, Curve curve)
    {
        // A quick change back can come in mid-move, and two tweens would then both write the same
        // float.
        tween?.Kill();
        tween = mixer.TweenFloat(var, value, seconds).Eased(curve);
    }
}
