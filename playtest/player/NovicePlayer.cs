using Norvane.Common;
using Gloomrun.Content.Round;
using Norvane.Duskhollow.Crewmate;

namespace Gloomrun.Playtest;

/// <summary>
/// Somebody new to the game: slow to react, and knowing nothing but the screen. Goes for what the golden arrow or a
/// pointer shows; when that lies off screen, heads the way the pointer points by whatever way the screen shows. Runs
/// from an impostor only once it is on screen.
/// </summary>
public sealed class NovicePlayer(HeadlessHost host) : RoundPlayer(host)
{
    private const float Reach = 12, Ring = 1.5f;
    private const int Bearings = 16;

    private readonly List<Vector3> way = [];

    private protected override float ReactionSeconds => 0.6f;

    private protected override void Think(Vector3 here)
    {
        var others = Recall(Glance.Take(Session, inViewOnly: true));
        if (Session.PlayerCrewmate is { } me) Evade(me, Errand(me), others);
        // The nearer they are, the bigger their pointer.
        else
        {
            var goal = others.Length > 0 ? Chase(here, others) : Toward(here, Glance.Pointed().MinBy(prey => Vector3.Distance(here, prey.Position)));
            planner.Plan(here, goal, []);
        }
    }

    private Vector3 Errand(CrewmateCharacter me)
    {
        var here = me.SceneObject.Position;
        var items = me.ActiveTask is { HasFinished: false } task ? task.ItemsToCollect.Select(item => item.SceneObject).ToArray() : [];
        var seen = items.Select(item => item.Position).Where(RoundCamera.IsInView)
            .Concat(Session.crewmates.Where(friend => !friend.IsAlive).Select(friend => friend.SceneObject.Position).Where(RoundCamera.IsInView));
        if (seen.Any()) return seen.MinBy(place => planner.Distance(here, place));
        return Toward(here, items.FirstOrDefault(IsPinned));
    }

    private static bool IsPinned(SceneObject item) =>
        World.FindAll<UIPinToWorldObject>().Any(pin => pin.target == item && pin.SceneObject.FindBelow<Image>() is not null);

    /// <summary>
    /// Of the places on screen that can be reached by a way the screen shows, the one that gets furthest the way the
    /// pointer points. A pointer tells the way, not how far.
    /// </summary>
    private Vector3 Toward(Vector3 here, SceneObject? pointed)
    {
        if (pointed is null) return here;
        var area = World.Get<WalkableArea>();
        var bearing = (pointed.Position - here).XZ().Normalized();
        var candidates =
            from step in Enumerable.Range(1, (int)(Reach / Ring))
            from turn in Enumerable.Range(0, Bearings)
            let place = here + Turn.Euler(0, turn * 360f / Bearings, 0).Rotate(Vector3.UnitZ * step * Ring)
            let gain = Vector2.Dot((place - here).XZ(), bearing)
            where gain > 0 && RoundCamera.IsInView(place) && area.Contains(place)
            orderby gain descending
            select (Place: place, Gain: gain);

        // A detour only takes from the gain, so the first that beats the next one's gain is the best.
        var best = (Place: here, Score: 0f);
        foreach (var (place, gain) in candidates)
        {
            if (gain <= best.Score) break;
            if (!planner.Find(here, place, way) || !way.TrueForAll(RoundCamera.IsInView)) continue;
            var score = gain - 0.5f * (RoutePlanner.Length(way) - Vector3.Distance(here, place));
            if (score > best.Score) best = (place, score);
        }
        return best.Place;
    }
}
