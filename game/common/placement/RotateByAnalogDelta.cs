/*
 * Dragging moves a target value, and the position eases towards it each update and is applied as a
 * turn about the axis on top of the starting rotation. Letting go starts a timer, and when it
 * passes resetTime the target becomes 0. A new drag stops that timer.
 */
namespace Norvane.Common;

/// <summary>Lets the player turn a model by dragging. Left alone, it turns back.</summary>
public sealed class RotateByAnalogDelta : Component
{
    public InputAction action = new(InputControl.Drag);

    /// <summary>Degrees for each unit of input.</summary>
    public float power = 180;

    public float resetTime = 1;
    public Vector3 axis = Vector3.UnitY;

    private readonly Timer resetTimer = new();
    private Quaternion startingRotation;
    private float dragStart;
    private float target;
    private float position;
    private float positionVel;

    protected override void OnStart()
    {
        startingRotation = SceneObject.Rotation;
        action.Started += OnDragStarted;
        // The input is measured from the start of the drag, not from the last event: a drag begun
        // at 0.5 with input 0.2 aims at 0.3.
        action.Performed += () => target = dragStart - action.Value.X;
        action.Canceled += OnDragCanceled;
        action.Enable();
    }

    protected override void OnDestroyed() => action.Disable();

    protected override void OnUpdate()
    {
        if (resetTimer.ElapsedSeconds > resetTime)
        {
            // Stopping the timer makes this happen once per release. Whole turns are then dropped
            // so that the model does not unwind them: at power 180 a full turn is 2 units, so
            // position 5 becomes 1 and looks the same.
            resetTimer.ClearAndStop();
            (target, position) = (0, position % (360 / power));
        }
        position = Maths.SmoothDamp(position, target, ref positionVel, 0.1f);
        SceneObject.Rotation = Turn.About(axis, position * power) * startingRotation;
    }

    private void OnDragStarted()
    {
        // The drag takes over from where the model is now, even halfway through turning back.
        dragStart = target = position;
        resetTimer.ClearAndStop();
    }

    private void OnDragCanceled()
    {
        Log.Info("Cancel");
        resetTimer.Restart();
    }
}
