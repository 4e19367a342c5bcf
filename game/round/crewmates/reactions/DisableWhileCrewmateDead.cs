/*
 * Switches its own scene object off when the crewmate above it dies, and on again at revival.
 */
namespace Norvane.Duskhollow.Crewmate;

public sealed class DisableWhileCrewmateDead : Component
{
    protected override void OnCreated()
    {
        var me = SceneObject.GetAbove<CrewmateCharacter>();
        me.Dead += _ => SceneObject.Active = false;
        me.Revived += _ => SceneObject.Active = true;
    }
}
