namespace Gloomrun.Content.Levels;

/// <summary>Where everything in a level is, worked out from its plan. The same plan always gives the same layout.</summary>
public sealed class LevelLayout
{
    public const float CoinSpacing = 1.2f;
    public const float WindowWidth = 2;

    public LevelLayout(LevelDefinition level)
    {
        var plan = Plan = new LevelPlan(level.plan);
        Bounds = Rect.Between(plan.Centre(new Cell(0, plan.Rows - 1)).XZ(), plan.Centre(new Cell(plan.Columns - 1, 0)).XZ());
        Walls = [.. WallRun.Trace(plan)];
        Props = [.. PlacedProp.Furnish(plan, level.theme)];
        Windows = [.. plan.Find(LevelPlan.Window).Select(cell => new Spot(plan.Centre(cell), plan.Across(cell).Yaw))];
        Obstacles =
        [
            .. Walls.Select(wall => wall.Obstacle),
            .. Props.Select(prop => prop.Obstacle),
            .. Windows.Select(Sill),
            .. plan.Blocks(LevelPlan.Water).Select(block => new Obstacle(plan.Area(block), BlocksSight: false)),
        ];

        ImpostorSpawn = new Spot(plan.Centre(plan.Find(LevelPlan.Impostor).FirstOrDefault()));
        (CrewmateSpawns, Tasks, TaskSolids, CoinPoints, OrbPoints, Waypoints) = SpotPicker.Share(plan, Bounds, Obstacles, Windows, level.tasks);
    }

    public LevelPlan Plan { get; }

    /// <summary>In x and z, along the middle of the outer walls.</summary>
    public Rect Bounds { get; }

    public WallRun[] Walls { get; }
    public PlacedProp[] Props { get; }

    /// <summary>The scenery's: walls, props, sills and water.</summary>
    public Obstacle[] Obstacles { get; }

    /// <summary>What the tasks are done on, which stands solid with them.</summary>
    public Obstacle[] TaskSolids { get; }

    /// <summary>Each in the middle of its wall, facing across it.</summary>
    public Spot[] Windows { get; }

    public Spot ImpostorSpawn { get; }
    public Spot[] CrewmateSpawns { get; }
    public PlacedTask[] Tasks { get; }

    /// <summary>Each has room for a plus of five coins.</summary>
    public Spot[] CoinPoints { get; }

    public Spot[] OrbPoints { get; }
    public Spot[] Waypoints { get; }

    public static IEnumerable<Vector3> CoinsAround(Vector3 point) => Cell.Sides.Select(side => point + side.Direction * CoinSpacing).Append(point);

    public WalkableArea MapWalkableArea() => WalkableAmong(Bounds, [.. Obstacles, .. TaskSolids]);

    internal static WalkableArea WalkableAmong(Rect bounds, IEnumerable<Obstacle> obstacles) =>
        new([bounds], obstacles.Select(obstacle => obstacle.Footprint));

    private static Obstacle Sill(Spot window) => Obstacle.Around(
        window.Position, window.Yaw == 0 ? new(WindowWidth, WallRun.Thickness) : new(WallRun.Thickness, WindowWidth), blocksSight: false);
}
