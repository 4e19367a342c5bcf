/*
 * Marks one side of a window and gives the direction of a jump from there.
 */
namespace Norvane.Duskhollow.Obstacles;

public sealed class JumpableWindowEntrance : CrewmateCheckArea
{
    /// <summary>Towards the window, along the floor.</summary>
    public Vector3 Direction { get; private set; }

    protected override void OnCreated()
    {
        var owner = SceneObject.GetAbove<JumpableWindow>();
        // Measured once, so it does not follow a window that moves later.
        Direction = (owner.SceneObject.Position - SceneObject.Position).Normalized() with { Y = 0 };
    }
}
