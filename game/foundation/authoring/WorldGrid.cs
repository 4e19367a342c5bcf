/*
 * Converts between world positions and tile coordinates for a grid placed by its scene object.
 * WorldToGrid takes a point into the object's local space, divides by the tile size and rounds as
 * asked. GridToWorld goes back: it turns the tile coordinates by the object's matrix, multiplies
 * by the tile size and adds the origin. Nothing is cached, so results follow the object when it
 * moves.
 */
namespace Norvane.Basics.Grids;

/// <summary>A grid of tiles in its object's xy plane.</summary>
public sealed class WorldGrid : Component
{
    public Vector2 scale = new(0.5f);
    /// <summary>
    /// Y grows upward and both corners are exclusive: the defaults leave whole tiles -7 to 7 across
    /// and -8 to 14 up.
    /// </summary>
    public (int X, int Y) topLeft = (-8, 15);
    public (int X, int Y) bottomRight = (8, -9);

    public enum SnapMode { None, Tile, Round, Ceil, Floor }

    public enum PlaceMode { Axis, TileCenter }

    public enum Pattern { Light, Dark }

    public Vector3 Origin => SceneObject.Position;

    /// <summary>
    /// Abs is needed because the remainder keeps its sign: tile (-1, 0) gives -1, then 1, which is
    /// Dark.
    /// </summary>
    public static Pattern GridPattern(Vector2 pos) => (Pattern)Math.Abs(((int)pos.X + (int)pos.Y) % 2);

    public Vector2 WorldToGrid(Vector3 pos, SnapMode snapMode)
    {
        var tiles = SceneObject.ToLocal(pos).XY() / scale;
        return snapMode switch
        {
            SnapMode.None => tiles,
            SnapMode.Round => Vector2.Round(tiles, MidpointRounding.ToEven),
            SnapMode.Ceil => Vector2.Round(tiles, MidpointRounding.ToPositiveInfinity),
            SnapMode.Tile or SnapMode.Floor => Vector2.Round(tiles, MidpointRounding.ToNegativeInfinity),
            _ => throw new NotImplementedException(),
        };
    }

    public Vector3 GridToWorld(Vector2 pos, PlaceMode placeMode)
    {
        pos += placeMode switch
        {
            PlaceMode.Axis => Vector2.Zero,
            PlaceMode.TileCenter => new Vector2(0.5f),
            _ => throw new NotImplementedException(),
        };
        return Origin + new Vector3(Vector3.TransformNormal(new Vector3(pos, 0), SceneObject.WorldMatrix).XY() * scale, 0);
    }

    /// <summary>The centre of the tile that holds the point.</summary>
    public Vector3 SnapToWorld(Vector3 pos) => GridToWorld(WorldToGrid(pos, SnapMode.Floor), PlaceMode.TileCenter);

    /// <summary>Tiles on the bounds are outside.</summary>
    public bool IsInGrid(Vector2 gridPos) =>
        topLeft.X < gridPos.X && gridPos.X < bottomRight.X && bottomRight.Y < gridPos.Y && gridPos.Y < topLeft.Y;
}
