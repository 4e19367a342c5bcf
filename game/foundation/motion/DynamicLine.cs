namespace Norvane.Basics;

/// <summary>Stretches the line on its object to a target, and hides it while there is none.</summary>
public sealed class DynamicLine : Component
{
    public SceneObject? target;

    private LineRenderer line = null!;

    private List<Vector3> positions => line.Points;

    protected override void OnStart() => line = SceneObject.Get<LineRenderer>();

    protected override void OnUpdate()
    {
        line.Enabled = target.Exists();
        if (!target.Exists()) return;
        positions.Clear();
        positions.AddRange(SceneObject.Position, target.Position);
    }
}
