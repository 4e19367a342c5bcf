/*
 * Moves a bot by feeding a NavAgent destinations and speed. SetTarget stores a Target, and Steer
 * hands its current position to the agent: at once if the component is active, again on enabling,
 * and at intervals of refreshTime during updates. Speed comes from the stat in the base class,
 * which RefreshSpeed copies to the agent after a change of modifier and, while an override
 * variable is set, in each update.
 */
namespace Norvane.Duskhollow;

/// <summary>Steers a bot to a point, or after an object. The target is kept while the movement is off.</summary>
public sealed class AICharacterMovement : CharacterMovement
{
    public float refreshTime = 0.1f;
    public float positionSampleTolerance = 1;
    public FloatVariable? speedOverrideVariable;

    private NavAgent agent = null!;
    private IntervalTimer refreshTimer = null!;
    private Target? target;
    private float defaultSpeed;

    public override Vector3 Direction => SceneObject.Forward;
    public override Vector3 Velocity => agent.Velocity;

    protected override float BaseSpeed => speedOverrideVariable?.Value ?? defaultSpeed;

    public void SetTarget(SceneObject newTarget) => Follow(new TransformTarget(newTarget, positionSampleTolerance));

    /// <summary>
    /// A fixed point is moved onto walkable ground once, here, while an object is sampled anew at
    /// each read of its position, which is what makes the bot follow it.
    /// </summary>
    public void SetTarget(Vector3 newTarget) => Follow(new VectorTarget(Sample(newTarget, positionSampleTolerance)));

    public void SetOverrideSpeedVar(FloatVariable? variable) => speedOverrideVariable = variable;

    public override void WarpTo(Vector3 position, Vector3 velocity)
    {
        agent.Warp(position);
        agent.Velocity = Speed.Value * velocity;
    }

    protected override void OnCreated()
    {
        agent = SceneObject.Get<NavAgent>();
        agent.Enabled = Enabled;
        // Must be read before RefreshSpeed, which overwrites agent.Speed; without an override this
        // value serves as the base speed from then on.
        defaultSpeed = agent.Speed;
        RefreshSpeed();
        refreshTimer = new IntervalTimer(refreshTime);
        refreshTimer.Restart();
    }

    protected override void OnEnabled()
    {
        agent.Enabled = true;
        Steer();
    }

    protected override void OnDisabled() => agent.Enabled = false;

    protected override void OnUpdate()
    {
        if (target is not null && refreshTimer.Check() > 0) Steer();
        if (speedOverrideVariable is not null) RefreshSpeed();
    }

    protected override void RefreshSpeed()
    {
        base.RefreshSpeed();
        agent.Speed = Speed.Value;
    }

    /// <summary>
    /// Falls back to the raw point if nothing walkable lies within the tolerance.
    /// </summary>
    private static Vector3 Sample(Vector3 point, float tolerance) => WalkableArea.Current.Nearest(point, tolerance) ?? point;

    private void Follow(Target newTarget)
    {
        target = newTarget;
        if (IsActiveAndEnabled) Steer();
    }

    private void Steer()
    {
        if (target is not null) agent.SetDestination(target.position);
    }

    private abstract class Target
    {
        public abstract Vector3 position { get; }
    }

    private sealed class TransformTarget(SceneObject trasnf, float sampleTolerance) : Target
    {
        public override Vector3 position => Sample(trasnf.Position, sampleTolerance);
    }

    private sealed class VectorTarget(Vector3 pos) : Target
    {
        public override Vector3 position => pos;
    }
}
