namespace Norvane.Common;

/// <summary>Snaps its object to a new tilt at every interval, to one side and then the other.</summary>
public sealed class JitteryRotation : Component
{
    public float range = 60;
    public float interval = 0.5f;
    public float gap = 0.15f;
    public Vector3 axis = Vector3.UnitZ;

    private Quaternion baseRotation;
    private IntervalTimer timer = null!;
    private bool side;

    protected override void OnCreated() =>
        (baseRotation, timer, side) = (SceneObject.Rotation, IntervalTimer.CreateAndStart(interval), Rng.Decor.Value > 0.5f);

    protected override void OnUpdate()
    {
        if (timer.SimpleCheck()) SceneObject.Rotation = GetNextRandomRotatiton() * baseRotation;
    }

    private Quaternion GetNextRandomRotatiton()
    {
        var fraction = Rng.Decor.Range(gap, 0.5f) * (side ? 1 : -1);
        side = !side;
        return Turn.About(axis, fraction * range);
    }
}
