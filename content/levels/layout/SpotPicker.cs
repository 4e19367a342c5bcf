namespace Gloomrun.Content.Levels;

/// <summary>Shares out a plan's open floor. Each pick keeps clear of the picks before it; with too little room it gives fewer.</summary>
internal sealed class SpotPicker
{
    public const int MostCrewmates = 6;
    public const float TaskSpacing = 3;

    private readonly LevelPlan plan;
    private readonly List<Obstacle> obstacles;
    private readonly List<Obstacle> added = [];
    private WalkableArea? walkable;
    private readonly Vector3 gathering;
    private readonly Place[] places;
    private readonly List<Vector3> taken = [];

    public SpotPicker(LevelPlan plan, Obstacle[] obstacles, Spot[] windows)
    {
        (this.plan, this.obstacles) = (plan, [.. obstacles]);
        var start = plan.Find(LevelPlan.Crew).FirstOrDefault();
        gathering = plan.Centre(start);
        var reachable = plan.Flood(start, plan.IsFree);
        List<Vector3> sills = [.. windows.Select(window => window.Position)];
        List<Vector3> doorways = [.. plan.Find(LevelPlan.Doorway).Select(plan.Centre)];
        places =
        [
            .. from cell in plan.Cells
               let at = plan.Centre(cell)
               where reachable.ContainsKey(cell) && Gap(at, sills) > 2.2f
               select new Place(cell, at, plan.RoomOf(cell), Clearance(at), Gap(at, doorways)),
        ];
        taken.AddRange(plan.Find(LevelPlan.Impostor).Select(plan.Centre));
    }

    public Spot[] PickSpawns()
    {
        var spawns = Pick(MostCrewmates, places, [], 2, (place, _) => -Vector3.Distance(place.At, gathering));
        taken.AddRange(spawns.Select(spawn => spawn.Position));
        return spawns;
    }

    /// <summary>Keeps the picks after this clear of these, such as what the tasks are done on, and on that area.</summary>
    public void Avoid(IEnumerable<Obstacle> solids, WalkableArea area)
    {
        added.AddRange(solids);
        obstacles.AddRange(added);
        walkable = area;
    }

    // Things to use stand by the walls and out of the doorways; nothing starts under anyone's feet. A solid one never
    // stands in a passage, which it would close.
    public PlacedTask[] PickTasks(TaskOrder[] orders, Func<string, bool> isSolid)
    {
        List<Vector3> items = [];
        Spot[] InRoom(int room, int count, float fromSpawns, bool solid = false)
        {
            var open = places.Where(place => place.Room == room && place.FromDoor > 2 && Gap(place.At, taken) >= fromSpawns
                && !(solid && InPassage(place.Cell))).ToArray();
            return Pick(count, open, items, TaskSpacing, (place, gap) => Math.Min(gap, 3.4f) * 0.5f - place.Clearance + Snugness(place.Cell));
        }

        var starts = orders.Select(order => InRoom(order.from, 1, 2.1f)).ToArray();
        var uses = orders.Select(order => InRoom(order.to, TaskOrder.UsesOf.GetValueOrDefault(order.kind), 1.4f, isSolid(order.kind))).ToArray();
        taken.AddRange(items);
        return [.. orders.Select((order, i) => starts[i] is [var start] ? new PlacedTask(order.kind, start, uses[i]) : null).OfType<PlacedTask>()];
    }

    public Spot[] PickCoinPoints()
    {
        var roomy = places.Where(place => LevelLayout.CoinsAround(place.At).All(coin => Clearance(coin) > 0.6f && Gap(coin, taken) > 1.2f)).ToArray();
        var points = Pick(8, roomy, [], 4.2f, (place, gap) => Math.Min(gap, 9) + place.Clearance * 0.3f);
        taken.AddRange(points.SelectMany(point => LevelLayout.CoinsAround(point.Position)));
        return points;
    }

    public Spot[] PickOrbPoints() =>
        Pick(6, [.. places.Where(place => Gap(place.At, taken) > 1.4f && IsOpen(place))], [], 4, (_, gap) => Math.Min(gap, 11));

    public Spot[] PickWaypoints() =>
        Pick(14, [.. places.Where(place => place.Room != 0 && IsOpen(place))], [], 4, (place, gap) => Math.Min(gap, 7) + Math.Min(place.Clearance, 2) * 2);

    private static Spot[] Pick(int count, Place[] from, List<Vector3> others, float spacing, Func<Place, float, float> score)
    {
        List<Spot> picks = [];
        while (picks.Count < count)
        {
            var (best, bestScore) = ((Place?)null, float.MinValue);
            foreach (var place in from)
            {
                var gap = Gap(place.At, others);
                if (gap >= spacing && score(place, gap) is var value && value > bestScore) (best, bestScore) = (place, value);
            }
            if (best is null) break;
            picks.Add(new Spot(best.At));
            others.Add(best.At);
        }
        return [.. picks];
    }

    private static float Gap(Vector3 point, List<Vector3> others)
    {
        var gap = 1000f;
        foreach (var other in others) gap = Math.Min(gap, Vector3.Distance(point, other));
        return gap;
    }

    // Clear of what the tasks are done on, and not in a nook that they close.
    private bool IsOpen(Place place) => added.All(solid => solid.DistanceTo(place.At) > 0.6f) && walkable?.Contains(place.At) != false;

    private float Clearance(Vector3 point)
    {
        var clearance = float.MaxValue;
        foreach (var obstacle in obstacles) clearance = Math.Min(clearance, obstacle.DistanceTo(point));
        return clearance;
    }

    // Best with a wall behind; worst behind furniture, which would hide it, or in a passage, which it would fill.
    private float Snugness(Cell cell) =>
        Cell.Sides.Count(side => plan.IsWall(cell + side)) * 0.8f - (char.IsAsciiLetter(plan[cell + Cell.Near]) ? 2 : 0) - (InPassage(cell) ? 1 : 0);

    private bool InPassage(Cell cell)
    {
        bool Shut(Cell side) => !plan.IsFree(cell + side);

        return Shut(Cell.Left) && Shut(Cell.Right) || Shut(Cell.Far) && Shut(Cell.Near);
    }

    private sealed record Place(Cell Cell, Vector3 At, int Room, float Clearance, float FromDoor);
}
