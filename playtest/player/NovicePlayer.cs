using Norvane.Common;
using Gloomrun.Content.Round;
using Norvane.Duskhollow.Crewmate;

namespace Gloomrun.Playtest;

/// <summary>
/// Somebody new to the game: slow to react, and knowing nothing but the screen. Judges how the others move from its own
/// looks at them, and finds its way only where the screen shows one. Goes for what the golden arrow or a pointer shows;
/// when that lies off screen, or the way to it does, heads the way it lies by whatever way the screen shows. Runs from an
/// impostor only once it is on screen. Steers by keys as a person does: presses whichever of the eight points nearest the
/// next corner of its way and holds it until it sees where that got it, so it overshoots a turn and meets what a corner
/// hides.
/// </summary>
public sealed class NovicePlayer(HeadlessHost host) : RoundPlayer(host, RoundCamera.IsInView)
{
    private const float Reach = 12, Ring = 1.5f;
    private const int Bearings = 16;

    private readonly Eye eye = new();
    private readonly List<Vector3> way = [];

    // Judging where the others are going takes a while; seeing its own character at a corner only a moment, and so a
    // key is let go that much later.
    private protected override float ReactionSeconds => 0.6f;

    internal override float KeyHoldSeconds => 0.25f;

    private protected override void Think(Vector3 here)
    {
        var others = Recall(eye.Judge(Time.Now, Glance.Take(Session, inViewOnly: true)));
        if (Session.PlayerCrewmate is { } me) Evade(me, Errand(me), others);
        // The nearer they are, the bigger their pointer.
        else
        {
            var goal = others.Length > 0 ? Chase(here, others) : Glance.Pointed().MinBy(prey => Vector3.Distance(here, prey.Position))?.Position;
            planner.Plan(here, Shown(here, goal), []);
        }
    }

    private Vector3 Errand(CrewmateCharacter me)
    {
        var here = me.SceneObject.Position;
        var items = me.ActiveTask is { HasFinished: false } task ? task.ItemsToCollect.Select(item => item.SceneObject).ToArray() : [];
        var seen = items.Select(item => item.Position).Where(RoundCamera.IsInView)
            .Concat(Session.crewmates.Where(friend => !friend.IsAlive).Select(friend => friend.SceneObject.Position).Where(RoundCamera.IsInView));
        if (seen.Any()) return Shown(here, seen.MinBy(place => planner.Distance(here, place)));
        return Shown(here, items.FirstOrDefault(IsPinned)?.Position);
    }

    private static bool IsPinned(SceneObject item) =>
        World.FindAll<UIPinToWorldObject>().Any(pin => pin.target == item && pin.SceneObject.FindBelow<Image>() is not null);

    /// <summary>The goal if the screen shows a way to it, else the best place on screen towards it.</summary>
    private Vector3 Shown(Vector3 here, Vector3? goal) =>
        goal is not { } place ? here : planner.Find(here, place, way) ? place : Toward(here, place);

    /// <summary>
    /// Of the places on screen that can be reached by a way the screen shows, the one that gets furthest towards the
    /// goal. A pointer tells the way, not how far.
    /// </summary>
    private Vector3 Toward(Vector3 here, Vector3 goal)
    {
        // Nothing is gained by passing a goal that lies on screen.
        var far = Vector2.Distance(here.XZ(), goal.XZ());
        if (far < Ring) return here;
        var bearing = (goal - here).XZ() / far;
        var candidates =
            from step in Enumerable.Range(1, (int)(Reach / Ring))
            from turn in Enumerable.Range(0, Bearings)
            let place = here + Turn.Euler(0, turn * 360f / Bearings, 0).Rotate(Vector3.UnitZ * step * Ring)
            let gain = Math.Min(Vector2.Dot((place - here).XZ(), bearing), far)
            where gain > 0 && planner.IsWalkable(place)
            orderby gain descending
            select (Place: place, Gain: gain);

        // A detour only takes from the gain, so the first that beats the next one's gain is the best.
        var best = (Place: here, Score: 0f);
        foreach (var (place, gain) in candidates)
        {
            if (gain <= best.Score) break;
            if (!planner.Find(here, place, way)) continue;
            var score = gain - 0.5f * (RoutePlanner.Length(way) - Vector3.Distance(here, place));
            if (score > best.Score) best = (place, score);
        }
        return best.Place;
    }
}
