using Gloomrun.Content.Round;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Levels;

/// <summary>What every level must offer for a fair round.</summary>
internal sealed class LevelRules(LevelDefinition level, ContentCheck check)
{
    private const float NarrowestDoor = 2.5f;
    private const float OutOfSight = 12;
    private const int MostCharacters = 7;

    // From a task item's middle to where a crewmate that is using it may stand: the crewmate's reach touches the item's.
    private const float Reach = Crewmates.Reach + TaskMarker.Radius;

    private int faults;

    private LevelLayout Layout => level.Layout;
    private LevelPlan Plan => Layout.Plan;

    public void CheckAll()
    {
        // A field that is missing or misspelt has been reported already.
        if (level is not { theme: not null, plan.Length: > 0, rooms: not null, tasks: not null }
            || level.tasks.Any(task => task?.kind is null)) return;
        CheckPlayed();
        CheckNumbers();

        // A broken plan is told by its first fault alone: the rooms, doorways and tasks after it would only echo it.
        Action[] stages = [CheckLines, CheckSigns, CheckRooms, CheckDoorways, CheckPlaces];
        foreach (var stage in stages)
        {
            stage();
            if (faults > 0) return;
        }
    }

    private void CheckPlaces()
    {
        CheckWindows();
        CheckSpawns();
        CheckTaskPlaces();
        CheckSolids();
        CheckStandColliders();
        CheckSpots();
        InPlan(Layout.CoinPoints.Length >= 4, $"has room for only {Layout.CoinPoints.Length} sets of coins");
        InPlan(Layout.OrbPoints.Length >= 5, "has too little room for powerups");
        InPlan(Layout.Waypoints.Length >= 6, "has too little room for waypoints");
    }

    // Only the maps, the tutorial and the challenges start a level: a file that none of them lists is never played.
    private void CheckPlayed()
    {
        // A level made apart from the content, as a test makes one, is nobody's to list.
        if (ProgressConfigs.Find() is not { } progress || Assets.Find<LevelDefinition>(level.Name) != level) return;
        check.Require(
            progress.AllLevels.Any(listed => listed.scene?.SceneName == level.Name), "no map, tutorial or challenge lists it, so it is never played");
    }

    private void InPlan(bool holds, string problem)
    {
        if (!holds) faults++;
        check.Require(holds, nameof(level.plan), problem);
    }

    private void Nowhere(IEnumerable<Cell> cells, string problem)
    {
        foreach (var cell in cells.Take(1)) InPlan(false, $"'{Plan[cell]}' at {cell} {problem}");
    }

    private void CheckLines()
    {
        foreach (var (index, row) in level.plan.Index())
        {
            InPlan(row.Length == level.plan[0].Length && !row.Where((sign, at) => sign == ' ' != (at % 2 == 1)).Any(),
                $"row {index + 1} is out of line");
        }
    }

    private void CheckSigns()
    {
        Nowhere(
            Plan.Cells.Where(cell => !Plan.IsFree(cell) && !Plan.IsWall(cell) && !level.theme.Props.ContainsKey(Plan[cell])
                && Plan[cell] is not (LevelPlan.Window or LevelPlan.Water or LevelPlan.Outside)),
            $"means nothing in {level.theme}");
        Nowhere(
            Layout.Props.Where(placed => placed.Block.Cells.Count() != placed.Prop.Columns * placed.Prop.Rows).Select(placed => placed.Block.Corner),
            "is only part of its prop");
        foreach (var cell in Plan.Cells.Where(cell => Layout.Props.Any(placed => StandsInWall(placed.Block, cell))).Take(1))
        {
            InPlan(false, $"the prop '{Plan[cell]}' at {cell} stands in a wall");
        }
        InPlan(Plan.Find(LevelPlan.Crew).Count() == 1 && Plan.Find(LevelPlan.Impostor).Count() == 1, "needs one @ and one !");
    }

    // A letter written over a wall joins the rooms on either side of it. A wall runs on past the prop at both ends,
    // while across it there is no wall behind the prop on either side, as there is in a nook.
    private bool StandsInWall(Block prop, Cell cell)
    {
        Cell Beyond(Cell step)
        {
            var next = cell;
            while (prop.Contains(next)) next += step;
            return next;
        }
        bool Lined(Cell step) => Plan.IsWall(Beyond(step)) || Plan[Beyond(step)] is LevelPlan.Doorway or LevelPlan.Window;
        bool Runs(Cell step) => Lined(step) && Lined(step * -1);
        bool Open(Cell step) => !Lined(step) && !Lined(step * -1);

        return prop.Contains(cell) && (Runs(Cell.Right) && Open(Cell.Near) || Runs(Cell.Near) && Open(Cell.Right));
    }

    private void CheckRooms()
    {
        var reachable = Plan.Flood(Plan.Find(LevelPlan.Crew).FirstOrDefault(), Plan.IsFree);
        Nowhere(Plan.Cells.Where(cell => Plan.IsFree(cell) && !reachable.ContainsKey(cell)), "cannot be reached");
        Nowhere(Plan.Cells.Where(cell => Plan.IsInRoom(cell) && Cell.Sides.Any(side => Plan[cell + side] == LevelPlan.Outside)),
            "is open to the outside");
        Nowhere(Plan.Cells.Where(cell => Plan.IsInRoom(cell) && (Plan.RoomOf(cell) < 1 || Plan.RoomOf(cell) > level.rooms.Length)), "has no floor");
    }

    private void CheckDoorways()
    {
        var doors = Plan.Blocks(LevelPlan.Doorway).ToArray();
        Nowhere(doors.Where(door => Width(door) < NarrowestDoor).Select(door => door.Corner), $"is narrower than {NarrowestDoor}");
        for (var room = 1; room <= level.rooms.Length; room++)
        {
            var ways = doors.Count(door =>
                door.Cells.Any(cell => Cell.Sides.Any(side => Plan.IsFree(cell + side) && Plan.RoomOf(cell + side) == room)));
            InPlan(ways >= 2, $"room {room} needs two ways out");
        }
    }

    private float Width(Block door) => 2 * Layout.Obstacles.Concat(Layout.TaskSolids).Min(obstacle => obstacle.DistanceTo(Plan.Area(door).Center.OnFloor()));

    private void CheckWindows()
    {
        InPlan(Layout.Windows.Length is >= 1 and <= 3, "needs one to three windows");
        Nowhere(
            Plan.Find(LevelPlan.Window).Where(cell => new[] { -2, -1, 1, 2 }.Any(steps => !Plan.IsFree(cell + Plan.Across(cell) * steps))),
            "needs two free cells on each side to land on");
    }

    private void CheckSpawns()
    {
        InPlan(Layout.CrewmateSpawns.Length >= level.crewmateCount, "has too little room for the crewmates");
        InPlan(
            Layout.CrewmateSpawns.All(spawn => Vector3.Distance(spawn.Position, Layout.ImpostorSpawn.Position) >= OutOfSight),
            "lets a crewmate start in the impostor's sight");
    }

    // Asked of the very area that the bots walk on. What a task is done on may stand in its own solid, within reach.
    private void CheckSpots()
    {
        var area = Layout.MapWalkableArea();
        Spot[] spots =
        [
            Layout.ImpostorSpawn, .. Layout.CrewmateSpawns, .. Layout.Waypoints, .. Layout.OrbPoints,
            .. Layout.Tasks.Select(task => task.Start), .. Layout.Tasks.SelectMany(task => task.Uses).Where(use => SolidUnder(use) is null),
        ];
        var points = spots.Select(spot => spot.Position).Concat(Layout.CoinPoints.SelectMany(point => LevelLayout.CoinsAround(point.Position)));
        Nowhere(points.Where(point => !area.Contains(point)).Select(Plan.CellAt), "holds something that nobody can walk to");
        var unreached = Layout.Tasks.SelectMany(task => task.Uses.Select(use => (task.Kind, use))).Where(pair => area.Nearest(pair.use.Position, Reach) is null);
        foreach (var (kind, use) in unreached) InPlan(false, $"{kind.Name} at {Plan.CellAt(use.Position)} cannot be reached");
    }

    // What looks solid is solid: a prop, a thing strewn by a wall or what a task is done on takes floor of its size,
    // unless it is low enough to step over and says so.
    private void CheckSolids()
    {
        foreach (var (sign, prop) in level.theme.Props.Where(entry => Layout.Props.Any(placed => placed.Prop == entry.Value)))
        {
            var overhang = Footing.Of([prop.Mesh]) is { } foot ? Overhang(foot.Local, prop.Size) : 0;
            InPlan(overhang <= ActorParts.BodyRadius, $"the prop '{sign}' stands {overhang:0.00} beyond its solid");
        }
        foreach (var (index, prop) in level.theme.Clutter.Concat(level.theme.IndoorClutter).Distinct().Index())
        {
            CheckUnderfoot($"clutter {index + 1} of {level.theme}", prop.Underfoot, [prop.Mesh], needed: true);
        }
        foreach (var kind in Layout.Tasks.Select(task => task.Kind).Distinct())
        {
            foreach (var model in kind.Stand.Where(model => model.Underfoot))
            {
                CheckUnderfoot($"what '{kind.Name}' is done on", underfoot: true, [model.Mesh], needed: false);
            }
            InPlan(level.gameMode != GameMode.TaskRush || kind.Footing is null,
                $"what '{kind.Name}' is done on comes and goes with its wave, so in a rush it may take no floor");
        }
    }

    // A body stops at a stand just where the bots' paths go round it. A rush's stands take no floor, as checked above,
    // and its items are placed as the rush goes.
    private void CheckStandColliders()
    {
        if (level.gameMode == GameMode.TaskRush) return;
        foreach (var place in StandColliders.Mismatches(Layout.Tasks, Layout.TaskSolids).Take(1))
        {
            InPlan(false, $"what a task is done on at {Plan.CellAt(place.OnFloor())} stops a body where the bots do not go round it");
        }
    }

    // A thing left without a solid must say that one steps over it; and only a low one may say so.
    private void CheckUnderfoot(string what, bool underfoot, IEnumerable<Mesh> meshes, bool needed)
    {
        var height = Footing.Height(meshes);
        InPlan(!underfoot || height <= Footing.StepOver, $"{what} stands {height:0.00} high, too high to step over");
        InPlan(underfoot || !needed || height <= Footing.FloorMark, $"{what} stands {height:0.00} high with no solid and is not underfoot");
    }

    private Obstacle? SolidUnder(Spot spot) =>
        Layout.TaskSolids.Where(obstacle => obstacle.Area.Contains(spot.Position.XZ())).Select(obstacle => (Obstacle?)obstacle).FirstOrDefault();

    // How far a footprint about the origin reaches past a solid of that size.
    private static float Overhang(Rect foot, Vector2 size) =>
        Math.Max(Math.Max(-foot.X, foot.Max.X) - size.X / 2, Math.Max(-foot.Y, foot.Max.Y) - size.Y / 2);

    // What the fields ask, whatever the plan.
    private void CheckNumbers()
    {
        check.Require(level.impostorCount >= 1, nameof(level.impostorCount), "must be at least 1");
        check.Require(
            level.crewmateCount >= 1 && level.crewmateCount + level.impostorCount <= MostCharacters,
            nameof(level.crewmateCount), $"must be at least 1, and at most {MostCharacters} with the impostors");

        const string field = nameof(level.tasks);
        var fewest = level.gameMode == GameMode.TaskRush ? 1 : Math.Max(6, level.crewmateCount);
        check.Require(level.tasks.Length >= fewest, field, $"needs at least {fewest}");
        var kindsInMap = Assets.All<LevelDefinition>().Where(other => other.theme == level.theme)
            .SelectMany(other => other.tasks ?? []).DistinctBy(task => task?.kind);
        check.Require(level.gameMode != GameMode.Regular || kindsInMap.Count() >= 5, field, $"{level.theme} needs five kinds among its levels");
        check.Require(level.taskRequirement >= 1 && level.taskRequirement <= level.tasks.Length, nameof(level.taskRequirement), "cannot be met");
        check.Require(level.gameMode != GameMode.TaskRush || level.taskRequirement == 1, nameof(level.taskRequirement), "is 1 in a rush");
        var mostHelp = Assets.All<DynamicDifficultyProgress.Setup>().SelectMany(setup => setup.tiers ?? [])
            .Select(tier => Math.Min(level.workingBots - tier.playerTasksModifier, level.crewmateCount - 1) - tier.taskAmountModifier);
        check.Require(
            level.gameMode == GameMode.TaskRush || mostHelp.All(help => help < level.taskRequirement),
            nameof(level.workingBots), "could win without the player");
        foreach (var kind in level.tasks.Select(task => task.kind).Distinct().Where(kind => TaskKit.Find(kind) is null || !TaskOrder.UsesOf.ContainsKey(kind)))
        {
            check.Require(false, field, $"'{kind}' is no kind of task");
        }
    }

    private void CheckTaskPlaces()
    {
        const string field = nameof(level.tasks);
        check.Require(Layout.Tasks.Length == level.tasks.Count(task => task.Kind is not null), field, "one starts in a room that is full or missing");
        foreach (var task in Layout.Tasks.Where(task => TaskOrder.UsesOf.ContainsKey(task.Kind.Name)))
        {
            check.Require(task.Uses.Length == TaskOrder.UsesOf[task.Kind.Name], field, $"'{task.Kind.Name}' ends in a room that is full or missing");
        }
    }
}
