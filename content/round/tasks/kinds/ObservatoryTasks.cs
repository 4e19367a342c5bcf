/*
 * Defines the observatory's tasks as data with mesh callbacks for the carried thing, the fixture
 * and the target's looks before and after. RobotHead and Ringed each draw a group centred near the
 * origin, and the callers tilt, scale and lift it to suit each state. StarPoint computes the
 * star's outline, which the other flat shapes in these tasks spell out by hand.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

internal static class ObservatoryTasks
{
    /// <summary>
    /// Reading this builds new task objects each time, in the order given.
    /// </summary>
    public static TaskKind[] All => [FuelCell, StarBowl, Spanner, Planet];

    private static DeliverTask FuelCell => new()
    {
        Name = "fuelCell", Messages = ("Pick up the fuel cell", "Fuel the rocket"), Sound = Sfx.Fire, Effect = TaskEffects.Puffs, Shines = true,
        Eye = new(0.17f, 0.68f, 0.36f), Spot = new(0, 1, 0.2f),
        Carried = new(mesh =>
        {
            mesh.Cylinder(0.38f, 1, Leaf).Glow(0.6f);
            // The copy leaves one collar at the foot and moves the other to 0.9, where it covers
            // the end of the glowing tube and reaches 1.12. The knob starts at 1.1, so no gap is
            // left.
            mesh.Cylinder(0.44f, 0.22f, Steel).Copy().At(0, 0.9f, 0);
            mesh.Cylinder(0.16f, 0.16f, Brass).At(0, 1.1f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Lathe([(0, 0.45f), (0.28f, 0.45f), (0.44f, 0.95f), (0.36f, 1.55f)], Cream);
            mesh.Lathe([(0.37f, 1.52f), (0.22f, 1.85f), (0, 2.1f)], Ember);
            // The outline begins at x 0.26, away from the axis, so repeating it four times gives
            // separate fins round the body.
            mesh.Slab([new(0.3f, 0.95f), new(0.26f, 0.5f), new(0.66f, 0), new(0.68f, 0.55f)], 0.1f, Ember).Around(4);
        }),
        Before = new(mesh => mesh.Ellipsoid(0.2f, 0.2f, 0.1f, Night, 8).At(0, 1.2f, 0.38f)),
        After = new(mesh =>
        {
            mesh.Ellipsoid(0.2f, 0.2f, 0.1f, Leaf, 8).Glow().At(0, 1.2f, 0.38f);
            mesh.Flame(0.7f).At(0, 0, 0.3f).Around(3);
        }),
    };

    private static GatherTask StarBowl => new()
    {
        Name = "starBowl", Messages = ("Pick up the saucer", "Catch the fallen stars"), Sound = Sfx.Pick, Effect = TaskEffects.Sparks,
        Eye = new(0.2f, 0.42f, 0.52f), Spot = new(0, 0.85f, 0), Load = [new(-0.25f, 0.82f, 0.1f), new(0.25f, 0.82f, 0.1f), new(0, 1, -0.15f)],
        Carried = new(mesh =>
        {
            mesh.Tub(0.3f, 0.56f, 0.62f, Teal, Steel, Night);
            mesh.Ellipsoid(0.78f, 0.12f, 0.78f, Steel).At(0, 0.2f, 0);
            // One lamp is put near the edge of the disc, 0.64 of its 0.78 radius, and then
            // repeated six times round the axis.
            mesh.Sphere(0.08f, Lantern, 6).Glow().Outline(0).At(0, 0.29f, 0.64f).Around(6);
        }),
        Fixture = new(mesh => mesh.Tub(0.66f, 0.46f, 0.26f, Stone, Stone.Lighter(0.3f), Night)) { Underfoot = true },
        Before = new(mesh => mesh.Slab([.. Enumerable.Range(0, 10).Select(StarPoint)], 0.2f, Lantern).Glow().Turn(-35, 0, 0)),
    };

    private static WorkTask Spanner => new()
    {
        Name = "spanner", Messages = ("Pick up the spanner", "Mend the robots"), Sound = Sfx.Drop, Effect = TaskEffects.Sparks,
        Eye = new(0.16f, 0.92f, 0.14f), Spot = new(0, 0.9f, 0), Gesture = Gesture.Swish, Lift = 0.3f,
        Carried = new(mesh =>
        {
            mesh.Box(0.28f, 0.85f, 0.2f, Orange, 0.08f).At(0, 0.42f, 0);
            mesh.Box(0.76f, 0.4f, 0.24f, Steel, 0.1f).At(0, 0.92f, 0);
            mesh.Box(0.22f, 0.45f, 0.24f, Steel, 0.08f).At(0.28f, 1.26f, 0).Mirror();
        }),
        Fixture = new(mesh =>
        {
            mesh.Box(0.7f, 0.55f, 0.55f, Sky).At(0, 0.42f, 0);
            mesh.Box(0.2f, 0.3f, 0.75f, Iron, 0.09f).At(0.42f, 0.15f, 0).Mirror();
        }),
        Before = new(mesh => RobotHead(mesh, Iron).Turn(10, 0, 32).At(0, 0.92f, 0)),
        After = new(mesh => RobotHead(mesh, Leaf).Turn(-18, 0, 0).At(0, 1, 0)),
    };

    private static DeliverTask Planet => new()
    {
        Name = "planet", Messages = ("Pick up the stray planet", "Put it back in orbit"),
        Sound = Sfx.Drop, Effect = TaskEffects.Sparks, Shines = true,
        Eye = new(0.19f, 0.8f, 0.42f), Spot = new(0, 1.2f, 0),
        Carried = new(mesh => Ringed(mesh).At(0, 0.6f, 0)),
        Fixture = new(mesh =>
        {
            mesh.Stand(0.55f, Dusk);
            mesh.Hoop(0.62f, 1.25f, 0.05f, Brass).At(0, 0.55f, 0);
            mesh.Sphere(0.15f, Sky, 8).At(0.52f, 1.25f, 0).Mirror();
        }),
        Before = new(mesh => mesh.Cone(0.1f, 0.22f, 0.25f, Brass, 8).At(0, 0.55f, 0)),
        After = new(mesh => Ringed(mesh).Scale(0.7f).Glow(0.5f).At(0, 1.1f, 0)),
    };

    /// <summary>
    /// Steps 36 degrees at a time, with even points at radius 0.5 and odd ones at 0.25. Point 0 is
    /// the top tip (0, 0.5), point 1 the notch at about (-0.15, 0.2) and point 5 the lowest notch
    /// (0, -0.25). The minus sign makes the outline run counterclockwise, as the fin's does.
    /// </summary>
    private static Vector2 StarPoint(int index) =>
        new Vector2(-MathF.Sin(index * MathF.PI / 5), MathF.Cos(index * MathF.PI / 5)) * (index % 2 == 0 ? 0.5f : 0.25f);

    /// <summary>
    /// The head is centred on the origin, so a caller's tilt turns it about its middle. The eye
    /// colour also goes to the antenna's ball: Iron while broken, Leaf once mended.
    /// </summary>
    private static Piece RobotHead(MeshBuilder mesh, Color eyes) => mesh.Group(() =>
    {
        mesh.Box(0.8f, 0.52f, 0.55f, Steel, 0.12f);
        mesh.Ellipsoid(0.12f, 0.12f, 0.06f, eyes, 6).Glow().Outline(0).At(0.18f, 0.02f, 0.28f).Mirror();
        mesh.Rod(new(0, 0.2f, 0), new(0, 0.5f, 0), 0.035f, Iron, 5);
        mesh.Sphere(0.1f, eyes, 6).Glow().At(0, 0.55f, 0);
    });

    private static Piece Ringed(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Sphere(0.5f, Pink);
        // The ring is tilted before it is lowered, so it leans about its own centre; being in the
        // group, it then follows the ball's scale and place.
        mesh.Torus(0.7f, 0.08f, Lantern, 14).Turn(12, 0, 14).At(0, -0.05f, 0);
    });
}
