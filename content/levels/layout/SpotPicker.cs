namespace Gloomrun.Content.Levels;

/// <summary>What a plan's open floor is shared out into.</summary>
internal sealed record FloorShare(Spot[] CrewmateSpawns, PlacedTask[] Tasks, Obstacle[] TaskSolids, Spot[] CoinPoints, Spot[] OrbPoints, Spot[] Waypoints);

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

    // In the order of a round: who starts where, then what is fetched and used, then what is strewn about the rest,
    // which keeps clear of the stands too.
    public static FloorShare Share(LevelPlan plan, Rect bounds, Obstacle[] scenery, Spot[] windows, TaskOrder[] orders)
    {
        var picker = new SpotPicker(plan, scenery, windows);
        var spawns = picker.PickSpawns();
        var tasks = picker.PickTasks(orders);
        Obstacle[] solids = [.. tasks.SelectMany(SolidsOf)];
        picker.Avoid(solids, LevelLayout.WalkableAmong(bounds, [.. scenery, .. solids]));
        return new FloorShare(spawns, tasks, solids, picker.PickCoinPoints(), picker.PickOrbPoints(), picker.PickWaypoints());
    }

    // What a chore is done on stands where it is used, and nobody walks through a stove or a counter.
    private static IEnumerable<Obstacle> SolidsOf(PlacedTask task) =>
        task.Kind.Footing is { } footing ? task.Uses.Select(footing.ObstacleAt) : [];

    private SpotPicker(LevelPlan plan, Obstacle[] obstacles, Spot[] windows)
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

    private Spot[] PickSpawns()
    {
        var spawns = Pick(MostCrewmates, places, [], 2, (place, _) => -Vector3.Distance(place.At, gathering));
        taken.AddRange(spawns.Select(spawn => spawn.Position));
        return spawns;
    }

    // Keeps the picks after this clear of what the tasks are done on, and on the area that they leave.
    private void Avoid(IEnumerable<Obstacle> solids, WalkableArea area)
    {
        added.AddRange(solids);
        obstacles.AddRange(added);
        walkable = area;
    }

    // Things to use stand by the walls and out of the doorways; nothing starts under anyone's feet. A solid one never
    // stands in a passage, which it would close. An order of no kind is left out, and the content check names it.
    private PlacedTask[] PickTasks(TaskOrder[] orders)
    {
        List<Vector3> items = [];
        Spot[] InRoom(int room, int count, float fromSpawns, bool solid = false)
        {
            var open = places.Where(place => place.Room == room && place.FromDoor > 2 && Gap(place.At, taken) >= fromSpawns
                && !(solid && InPassage(place.Cell))).ToArray();
            return Pick(count, open, items, TaskSpacing, (place, gap) => Math.Min(gap, 3.4f) * 0.5f - place.Clearance + Snugness(place.Cell));
        }

        var known = orders.Where(order => order.Kind is not null).Select(order => (Order: order, Kind: order.Kind!)).ToArray();
        var starts = known.Select(pair => InRoom(pair.Order.from, 1, 2.1f)).ToArray();
        var uses = known.Select(pair => InRoom(pair.Order.to, TaskOrder.UsesOf.GetValueOrDefault(pair.Order.kind), 1.4f, pair.Kind.Footing is not null)).ToArray();
        taken.AddRange(items);
        return [.. known.Select((pair, i) => starts[i] is [var start] ? new PlacedTask(pair.Kind, start, uses[i]) : null).OfType<PlacedTask>()];
    }

    private Spot[] PickCoinPoints()
    {
        var roomy = places.Where(place => LevelLayout.CoinsAround(place.At).All(coin => Clearance(coin) > 0.6f && Gap(coin, taken) > 1.2f)).ToArray();
        var points = Pick(8, roomy, [], 4.2f, (place, gap) => Math.Min(gap, 9) + place.Clearance * 0.3f);
        taken.AddRange(points.SelectMany(point => LevelLayout.CoinsAround(point.Position)));
        return points;
    }

    private Spot[] PickOrbPoints() =>
        Pick(6, [.. places.Where(place => Gap(place.At, taken) > 1.4f && IsOpen(place))], [], 4, (_, gap) => Math.Min(gap, 11));

    private Spot[] PickWaypoints() =>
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
