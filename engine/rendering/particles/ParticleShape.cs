/*
 * Builds one shared mesh per particle shape, once, and hands it out by the shape's number. An
 * outline is given as a rim function, which Fan joins to the centre; Ring and Glow use
 * MeshBuilder's own shapes instead.
 */
namespace Gloomrun.Engine;

public enum ParticleShape { Puff, Dot, Star, Sparkle, Confetti, Ring, Heart, Glow, Drop }

public static class ParticleShapes
{
    /// <summary>
    /// ToMesh indexes this by the enum's value, so the members must keep running from 0 without
    /// gaps.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Enum.GetValues<ParticleShape>().Select(Build)];

    /// <summary>White, in the xy plane, about one unit across.</summary>
    public static Mesh ToMesh(this ParticleShape shape) => Meshes[(int)shape];

    private static Mesh Build(ParticleShape shape) => shape switch
    {
        ParticleShape.Puff => Fan(20, (_, angle) => Polar(angle, 0.42f + 0.08f * Math.Abs(MathF.Sin(angle * 2.5f)))),
        ParticleShape.Star => Fan(10, (corner, angle) => Polar(angle, corner % 2 == 0 ? 0.55f : 0.28f)),
        ParticleShape.Sparkle => Fan(8, (corner, angle) => Polar(angle, corner % 2 == 0 ? 0.6f : 0.16f)),
        ParticleShape.Confetti => Fan(4, (_, angle) => Polar(angle + MathF.PI / 4, 0.7f) * new Vector2(1, 0.55f)),
        ParticleShape.Heart => Fan(20, (_, angle) => new Vector2(
            16 * MathF.Pow(MathF.Sin(angle), 3),
            13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle) + 2) / 32),
        ParticleShape.Drop => Fan(10, (corner, angle) => Polar(angle, corner == 0 ? 0.65f : 0.33f)),
        ParticleShape.Ring => MeshBuilder.Build(mesh => mesh.Ring(0.43f, 0.5f, Color.White, 28).Turn(90, 0, 0)),
        ParticleShape.Glow => MeshBuilder.Build(mesh => mesh.Haze(0.5f, Color.White).Turn(90, 0, 0)),
        _ => Fan(12, (_, angle) => Polar(angle, 0.5f)),
    };

    /// <summary>
    /// Angle 0 points along +y and grows towards +x, so corner 0 is the top: the tip of Star and
    /// Drop.
    /// </summary>
    private static Vector2 Polar(float angle, float radius) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;

    /// <summary>
    /// Row 0 shrinks to the centre and row 1 lies on the rim; the extra corner repeats the first,
    /// through the modulo, to close the fan.
    /// </summary>
    private static Mesh Fan(int corners, Func<int, float, Vector2> rim) => MeshBuilder.Build(mesh =>
        mesh.Sheet(2, corners + 1, Color.White, (row, corner) =>
            (new Vector3(rim(corner % corners, corner * MathF.Tau / corners) * row, 0), -Vector3.UnitZ)));
}
