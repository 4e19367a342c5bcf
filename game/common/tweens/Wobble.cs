/*
 * Moves its object along the Y axis in a sine wave around the position it had at start, in local
 * or world space.
 */
namespace Norvane.Common;

/// <summary>Bobs its object up and down.</summary>
public sealed class Wobble : Component
{
    public bool local = true;
    public float range = 1;
    public float period = 0.5f;

    private readonly Timer timer = new();
    private Vector3 start;

    protected override void OnStart()
    {
        start = local ? SceneObject.LocalPosition : SceneObject.Position;
        timer.Restart();
    }

    protected override void OnUpdate()
    {
        // Worked out from start and not from the last position, so no error builds up; with period
        // 0.5 the peak comes after 0.125 seconds.
        var position = start + Vector3.UnitY * range * MathF.Sin(MathF.Tau * timer.ElapsedSeconds / period);
        if (local) SceneObject.LocalPosition = position;
        else SceneObject.Position = position;
    }
}
