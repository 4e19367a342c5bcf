/*
 * Checks the characters in each entrance on every update and starts a jump for those who are free
 * and face the window closely enough. The entrance supplies the straight direction, which is
 * slanted towards the way the crewmate faces. Each jump adds one to the shared counter.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Obstacles;

/// <summary>Sends any free crewmate that stands in one of its entrances, facing it, through to the other side.</summary>
public sealed class JumpableWindow : Component
{
    public float maxCheckAngle = 75;
    public float maxJumpAngle = 45;
    public float jumpDistance = 3;
    public required IntVariable jumpCount;

    private List<JumpableWindowEntrance> entrances = [];

    protected override void OnStart() => entrances = SceneObject.FindAllBelow<JumpableWindowEntrance>();

    protected override void OnUpdate()
    {
        foreach (var entrance in entrances)
        {
            // Goes by index, so the loop holds up if a jump changes the list.
            for (var i = 0; i < entrance.ObjectsInArea.Count; i++) TryJump(entrance, entrance.ObjectsInArea[i]);
        }
    }

    private void TryJump(JumpableWindowEntrance entrance, CrewmateCharacter crewmate)
    {
        if (!crewmate.IsActive || !crewmate.CanInteract) return;
        var facing = crewmate.SceneObject.Forward with { Y = 0 };
        var angle = Maths.Angle(facing, entrance.Direction);
        if (angle > maxCheckAngle + 1e-3f) return;

        // The size is capped and the side comes from the sign of the cross product: facing 60
        // degrees off gives a slant of 45 to that side, while 80 was refused above.
        var slant = MathF.CopySign(Math.Min(angle, maxJumpAngle), Vector3.Cross(entrance.Direction, facing).Y);
        crewmate.JumpWindow(this, Turn.Euler(0, slant, 0).Rotate(entrance.Direction));
        jumpCount.Value += 1;
    }
}
