/*
 * Builds one sequence at start, a pause followed by the full turns, and repeats it loops times.
 */
namespace Norvane.Common;

/// <summary>Now and then spins its object right round.</summary>
public sealed class SpinBurst : Component
{
    public Ease easeCurve = Ease.OutQuad;
    public Vector3 axis = Vector3.UnitY;
    public int spins = 1;
    public float period = 0.5f;
    public float interval = 0.5f;
    public int loops = Tween.Forever;
    public Action? OnLoop;

    protected override void OnStart()
    {
        var burst = Tween.Sequence(this).Pause(interval);
        // OnLoop runs after each turn, not once a round: with 3 spins it is called three times
        // between two pauses.
        for (var i = 0; i < spins; i++) burst.Then(SceneObject.TweenSpin(axis, 360, period).Eased(easeCurve)).Call(() => OnLoop?.Invoke());
        burst.Looped(loops);
    }
}
