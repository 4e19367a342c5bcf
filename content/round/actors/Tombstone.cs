/*
 * Models a gravestone with a face and a ring of stars, and animates both. The models and the
 * controller are static and shared, while each call of Build makes a new object from them. The
 * clips find their targets by name, so "Stone" and "Stars" must read the same in Moves and in
 * Build.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Round;

/// <summary>The little stone that a caught crewmate waits under, with stars still going round it.</summary>
internal static class Tombstone
{
    private static readonly Model Stone = new(mesh =>
    {
        var stone = Color.Lerp(Lilac, Cream, 0.3f);
        mesh.Ellipsoid(0.62f, 0.16f, 0.55f, Leaf.Darker(0.2f)).At(0, 0.02f, -0.1f);
        mesh.Group(() =>
        {
            // The two base corners come first, then nine points 22.5 degrees apart from right to
            // left over the top. In this order the outline runs round once without crossing
            // itself.
            Vector2[] arch = [new(-0.45f, 0), new(0.45f, 0), .. Enumerable.Range(0, 9).Select(i => OnArch(i * MathF.PI / 8))];
            mesh.Slab(arch, 0.28f, stone);
            // A dazed face: two crosses and a round mouth.
            foreach (var tilt in new[] { 45, -45 })
            {
                // The two tilts make one cross at the right, and Mirror adds the other eye.
                mesh.Box(0.24f, 0.06f, 0.04f, Ink, 0.01f).Turn(0, 0, tilt).At(0.19f, 0.78f, -0.15f).Outline(0).Mirror();
            }
            mesh.Ellipsoid(0.08f, 0.1f, 0.03f, Ink).At(0, 0.48f, -0.15f).Outline(0);
        }).Turn(18, 0, 0);
    });

    /// <summary>
    /// The shift of 0.6 has to come before Around, which spreads copies about the centre; without
    /// it the three stars would share one spot.
    /// </summary>
    private static readonly Model Stars = new(mesh =>
        mesh.Add(ParticleShape.Star.ToMesh()).Paint(_ => Lantern).Glow().Outline(0).Scale(0.42f).Turn(90, 0, 0).At(0.6f, 0, 0).Around(3));

    /// <summary>
    /// Rise plays once and hands over to Dazed, which loops with one full turn in 1.8 seconds. No
    /// transition leads back to Rise.
    /// </summary>
    private static readonly AnimationController Moves = new(new AnimationLayer()
        .State("Rise", new AnimationClip(0.3f).Scale("Stone", (0, 0.6f, 0, 0.6f), (0.6f, 0.95f, 1.25f, 0.95f), (1, 1, 1, 1)))
        .State("Dazed", new AnimationClip(1.8f, loops: true).Turn("Stars", t => new Vector3(0, t * 360, 0)))
        .AtEnd("Rise", "Dazed"));

    public static SceneObject Build()
    {
        var stars = Stars.Build("Stars", Material.SeeThrough);
        stars.LocalPosition = new Vector3(0, 1.45f, 0.35f);
        return new SceneObject("Tombstone") { new FixateOrientationGlobal(), new Animator(Moves), new BlobShadow(0.6f), Stone.Build("Stone"), stars };
    }

    /// <summary>
    /// Half a circle of radius 0.45 around a centre 0.72 up: angle 0 gives (0.45, 0.72), right
    /// above the base corner, and a quarter turn gives the top at (0, 1.17).
    /// </summary>
    private static Vector2 OnArch(float angle) => new(MathF.Cos(angle) * 0.45f, 0.72f + MathF.Sin(angle) * 0.45f);
}
