namespace Gloomrun.Engine;

// Solids have smooth normals all round, because the outline is the solid pushed out along them.
public sealed partial class MeshBuilder
{
    public Piece Sphere(float radius, Color color, int? sides = null) => Capsule(radius, 0, color, sides);

    public Piece Ellipsoid(float x, float y, float z, Color color, int? sides = null) => Sphere(1, color, sides).Scale(x, y, z);

    /// <summary>Upright and centred; <paramref name="length"/> is between the centres of its ends.</summary>
    public Piece Capsule(float radius, float length, Color color, int? sides = null)
    {
        var steps = Math.Max(2, (sides ?? Sides) / 4);
        var straight = length > 0 ? 1 : 0;
        return Sheet(2 * steps + 1 + straight, (sides ?? Sides) + 1, color, (row, column) =>
        {
            var upper = row > steps;
            var (up, across) = MathF.SinCos((row - steps - (upper ? straight : 0)) * MathF.PI / 2 / steps);
            var normal = Around(column, sides ?? Sides) * across + Vector3.UnitY * up;
            return (normal * radius + Vector3.UnitY * (upper ? length : -length) / 2, normal);
        });
    }

    /// <summary>A capsule from one point to another.</summary>
    public Piece Rod(Vector3 from, Vector3 to, float radius, Color color, int? sides = null) =>
        Capsule(radius, Vector3.Distance(from, to), color, sides).Turn(Turn.FromTo(Vector3.UnitY, to - from)).At((from + to) / 2);

    /// <summary>Stands on the origin.</summary>
    public Piece Cylinder(float radius, float height, Color color, int? sides = null) => Cone(radius, radius, height, color, sides);

    /// <summary>Stands on the origin, with softened rims; a top radius of 0 gives a point.</summary>
    public Piece Cone(float bottom, float top, float height, Color color, int? sides = null)
    {
        var bevel = Math.Min(0.04f, Math.Min(height, Math.Max(bottom, top)) / 4);
        var lean = (top - bottom) * bevel / height;
        return Lathe(
            [
                (0, 0), (Math.Max(bottom - bevel, 0), 0), (Math.Max(bottom + lean, bevel / 2), bevel),
                (Math.Max(top - lean, bevel / 2), height - bevel), (Math.Max(top - bevel, 0), height), (0, height),
            ],
            color, sides);
    }

    /// <summary>A profile, given from bottom to top, spun about the y axis. Begin and end at radius 0 to close it.</summary>
    public Piece Lathe((float Radius, float Y)[] profile, Color color, int? sides = null) =>
        Sheet(profile.Length, (sides ?? Sides) + 1, color, (row, column) =>
        {
            var (before, after) = (profile[Math.Max(row - 1, 0)], profile[Math.Min(row + 1, profile.Length - 1)]);
            var outward = Around(column, sides ?? Sides);
            var normal = profile[row].Radius == 0
                ? Vector3.UnitY * (row < profile.Length / 2f ? -1 : 1)
                : outward * (after.Y - before.Y) + Vector3.UnitY * (before.Radius - after.Radius);
            return (outward * profile[row].Radius + Vector3.UnitY * profile[row].Y, normal);
        });

    /// <summary>Lies flat, centred.</summary>
    public Piece Torus(float radius, float thickness, Color color, int? sides = null) =>
        Sheet(7, (sides ?? Sides) + 1, color, (row, column) =>
        {
            var (up, across) = MathF.SinCos(row * MathF.Tau / 6);
            var outward = Around(column, sides ?? Sides);
            var normal = outward * across + Vector3.UnitY * up;
            return (outward * radius + normal * thickness, normal);
        });

    /// <summary>A hose through the points, as thick as each says, with rounded ends: tails, horns, handles.</summary>
    public Piece Tube((Vector3 Point, float Radius)[] path, Color color, int? sides = null)
    {
        var side = Vector3.Zero;
        return Sheet(path.Length + 2, (sides ?? Sides) + 1, color, (row, column) =>
        {
            var at = Math.Clamp(row - 1, 0, path.Length - 1);
            var (point, radius) = path[at];
            var along = (path[Math.Min(at + 1, path.Length - 1)].Point - path[Math.Max(at - 1, 0)].Point).Normalized();
            if (row == 0) along = -along;
            if (at != row - 1) return (point + along * radius * 0.6f, along);

            // Carrying the side vector from ring to ring keeps the hose from twisting.
            if (side == default) side = Vector3.Cross(along, Math.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            side = (side - along * Vector3.Dot(side, along)).Normalized();
            var normal = Turn.About(along, column * 360f / (sides ?? Sides)).Rotate(side);
            return (point + normal * radius, normal);
        });
    }

    /// <summary>Centred, with bevelled edges.</summary>
    public Piece Box(float width, float height, float depth, Color color, float bevel = 0.05f) => Group(() =>
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = Math.Clamp(bevel, 0.002f, Math.Max(0.002f, Math.Min(half.X, Math.Min(half.Y, half.Z)) * 0.9f));
        var first = Vertices.Count;

        // Three vertices at each corner, one for each face that meets there. A corner's bits are its signs.
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = signs[axis];
                AddVertex((half - new Vector3(bevel)) * signs + normal * bevel, normal, color);
            }
        }

        int At(int corner, int axis) => first + corner * 3 + axis;
        for (var corner = 0; corner < 8; corner++)
        {
            AddTriangle(At(corner, 0), At(corner, 1), At(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, across, up) = (1 << axis, 1 << u, 1 << v);
                if ((corner & along) == 0) AddQuad(At(corner, u), At(corner | along, u), At(corner | along, v), At(corner, v));
                if ((corner & (across | up)) == 0)
                {
                    AddQuad(At(corner, axis), At(corner | across, axis), At(corner | across | up, axis), At(corner | up, axis));
                }
            }
        }
    });

    /// <summary>A flat outline in the xy plane made thick, like a biscuit. All of it must be in sight of its middle.</summary>
    public Piece Slab(Vector2[] outline, float thickness, Color color)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return Sheet(6, outline.Length + 1, color, (row, column) =>
        {
            var point = outline[column % outline.Length];
            var face = row < 3 ? -Vector3.UnitZ : Vector3.UnitZ;
            var outward = (point - middle).Normalized();
            return row switch
            {
                0 or 5 => (new Vector3(middle, 0) + face * thickness / 2, face),
                1 or 4 => (new Vector3(point - outward * thickness / 4, 0) + face * thickness / 2, face),
                _ => (new Vector3(point, 0) + face * thickness / 4, new Vector3(outward, 0)),
            };
        });
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private static Vector3 Around(int step, int sides)
    {
        var (sin, cos) = MathF.SinCos(step * MathF.Tau / sides);
        return new Vector3(sin, 0, cos);
    }
}
