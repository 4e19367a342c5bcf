using Norvane.Duskhollow.Crewmate;

namespace Gloomrun.Playtest;

/// <summary>
/// An attentive person who knows the level by heart: goes the shortest way to the nearest thing to do, and knows of the
/// other side what the screen and its pointers show.
/// </summary>
public sealed class CarefulPlayer(HeadlessHost host) : RoundPlayer(host)
{
    private protected override float ReactionSeconds => 0.2f;

    private protected override void Think(Vector3 here)
    {
        var others = Recall(Glance.Take(Session));
        if (Session.PlayerCrewmate is { } me) Evade(me, Errand(me), others);
        else planner.Plan(here, Chase(here, others), []);
    }

    private Vector3 Errand(CrewmateCharacter me)
    {
        var here = me.SceneObject.Position;
        var places = me.ActiveTask is { HasFinished: false } task
            ? task.ItemsToCollect.Select(item => item.SceneObject.Position)
            : Session.crewmates.Where(friend => !friend.IsAlive).Select(friend => friend.SceneObject.Position);
        return places.DefaultIfEmpty(here).MinBy(place => planner.Distance(here, place));
    }
}
