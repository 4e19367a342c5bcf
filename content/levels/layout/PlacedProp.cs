/*
 * Covers the cells of each theme letter with blocks of at most its prop's cell count, then turns
 * the prop to suit the block and pushes it towards adjoining walls.
 */
namespace Gloomrun.Content.Levels;

public sealed record PlacedProp(Prop Prop, Block Block, Spot Spot, Obstacle Obstacle)
{
    public static IEnumerable<PlacedProp> Furnish(LevelPlan plan, LevelTheme theme) =>
        from entry in theme.Props
        from block in plan.Blocks(entry.Key, entry.Value.Columns, entry.Value.Columns * entry.Value.Rows)
        select Place(plan, entry.Value, block);

    // A prop turns its back to a wall, never to the camera, and moves up close so that nobody gets wedged behind it.
    private static PlacedProp Place(LevelPlan plan, Prop prop, Block block)
    {
        bool Touches(Cell side) => block.Cells.Any(cell => plan.IsWall(cell + side));

        var sideways = block.Rows > block.Columns;
        var yaw = !sideways ? 180 : Touches(Cell.Right) ? 270 : 90;
        var size = sideways ? new Vector2(prop.Size.Y, prop.Size.X) : prop.Size;
        var area = plan.Area(block);
        // For one cell of 1.5 and a prop 1 wide, slack is (1.5 - 1 + 0.7) / 2 = 0.6, which leaves
        // 0.05 to the wall's face. Walls on opposite sides cancel out, so the prop stays centred.
        var slack = (area.Size - size + new Vector2(LevelPlan.CellSize - WallRun.Thickness - 0.1f)) / 2;
        var centre = area.Center.OnFloor();
        foreach (var side in Cell.Sides.Where(Touches)) centre += side.Direction * slack.OnFloor();
        return new PlacedProp(prop, block, new Spot(centre, yaw), Obstacle.Around(centre, size, prop.BlocksSight, prop.IsRound));
    }
}
