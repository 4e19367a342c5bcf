/*
 * Defines the cottage's tasks as data with mesh callbacks. Carried draws the thing in hand,
 * Fixture what stands at the target, and Before and After what changes there once the work is
 * done; a task leaves out the parts it has no use for. Work tasks name a Gesture, the gather task
 * lists Load places, and the deliver task needs neither. Stream, Load and the meshes repeat each
 * other's coordinates by hand, so a moved shape often means a second number to change.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

internal static class CottageTasks
{
    /// <summary>
    /// The properties are expression-bodied, so each read builds a new set of tasks in this order.
    /// </summary>
    public static TaskKind[] All => [WateringCan, Basket, FireLog, Teapot, Broom];

    /// <summary>
    /// Stream starts where the rose ends. The rose is 0.2 long, tilted 50 degrees and placed at (0,
    /// 0.72, 0.86), which puts its tip at about (0, 0.85, 1.01); Stream says (0, 0.85, 1). Move one
    /// and the water leaves the can in the wrong place.
    /// </summary>
    private static WorkTask WateringCan => new()
    {
        Name = "wateringCan", Messages = ("Pick up the watering can", "Water the flowers"), Sound = Sfx.Water, Effect = TaskEffects.Petals,
        Eye = new(0.22f, 0.78f, 0.33f), Spot = new(0, 1, 0), Gesture = Gesture.Pour, Lift = 0.8f, Stream = (Sky, new(0, 0.85f, 1)),
        RestingYaw = 60,
        Carried = new(mesh =>
        {
            mesh.Tub(0.48f, 0.38f, 0.95f, Teal, Teal.Lighter(0.45f), Sky.Darker(0.2f));
            mesh.Rod(new(0, 0.22f, 0.4f), new(0, 0.72f, 0.86f), 0.08f, Teal, 6);
            mesh.Cone(0.08f, 0.2f, 0.2f, Brass, 8).Turn(50, 0, 0).At(0, 0.72f, 0.86f);
            // The order of turns matters: the first sets the arch in line with the spout, the
            // second lays it back so that it points away from the spout with one foot above the
            // other.
            mesh.Hoop(0.3f, 0.38f, 0.06f, Brass).Turn(0, 90, 0).Turn(-90, 0, 0).At(0, 0.55f, -0.38f);
        }),
        Fixture = new(mesh => mesh.Tub(0.32f, 0.48f, 0.6f, Clay, Clay.Lighter(0.2f), Soil)),
        Before = new(mesh =>
        {
            // The stalk starts at 0.6, the height of the pot, as does the healthy one in After, so
            // both grow from the same soil.
            mesh.Tube([(new(0, 0.6f, 0), 0.05f), (new(0, 1.05f, 0), 0.05f), (new(-0.2f, 1.25f, 0), 0.05f), (new(-0.42f, 1.1f, 0), 0.05f)],
                Withered, 5);
            mesh.Ellipsoid(0.14f, 0.2f, 0.14f, Pink.Darker(0.3f), 6).At(-0.46f, 0.95f, 0);
            mesh.Blade(0.45f, Withered).Turn(20, 90, 0).At(0, 0.9f, 0);
        }),
        After = new(mesh =>
        {
            mesh.Rod(new(0, 0.6f, 0), new(0, 1.35f, 0), 0.05f, Moss, 5);
            mesh.Blade(0.55f, Leaf).Turn(-30, 80, 0).At(0, 0.72f, 0).Mirror();
            mesh.Flower(Pink).Scale(1.5f).Turn(35, 0, 0).At(0, 1.42f, 0);
        }),
    };

    /// <summary>
    /// Load has three places at 0.75 to 0.78, above the 0.65 rim of the tub, so the gathered apples
    /// show over the edge.
    /// </summary>
    private static GatherTask Basket => new()
    {
        Name = "basket", Messages = ("Pick up the basket", "Gather the apples"), Sound = Sfx.Pick, Effect = TaskEffects.Leaves,
        Eye = new(0.2f, 0.56f, 0.62f), Spot = new(0, 1.05f, 0.3f),
        Load = [new(-0.22f, 0.75f, 0.18f), new(0.24f, 0.75f, 0.15f), new(0, 0.78f, -0.24f)],
        Carried = new(mesh =>
        {
            mesh.Tub(0.42f, 0.6f, 0.65f, Timber, Straw, Bark);
            // The band must stay wider than the tub behind it. At height 0.2 the tub has a radius
            // of about 0.475 and the band 0.51, so it stands out by some 0.035.
            mesh.Lathe([(0.46f, 0.14f), (0.51f, 0.2f), (0.5f, 0.28f)], Straw).Outline(0);
            mesh.Hoop(0.58f, 0.7f, 0.07f, Straw).At(0, 0.65f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Mound(0.5f, 0.95f, Moss).At(0, 0, -0.1f);
            mesh.Mound(0.36f, 0.55f, Leaf).At(0.35f, 0, 0.15f).Mirror();
        }),
        Before = new(mesh => mesh.Fruit(Ember)),
    };

    private static DeliverTask FireLog => new()
    {
        Name = "log", Messages = ("Pick up the log", "Feed the stove"), Sound = Sfx.Fire, Effect = TaskEffects.Sparks, Shines = true,
        Eye = new(0.18f, 0.75f, 0.38f), Spot = new(0, 0.55f, 0.5f),
        Carried = new(mesh =>
        {
            mesh.Cone(0.46f, 0.42f, 1.1f, Bark);
            mesh.Disc(0.35f, Straw).At(0, 1.11f, 0);
            mesh.Ring(0.16f, 0.21f, Timber).At(0, 1.12f, 0);
            mesh.Rod(new(0.35f, 0.5f, 0), new(0.66f, 0.85f, 0), 0.11f, Bark, 6);
            mesh.Blade(0.4f, Leaf).Turn(-50, 60, 0).At(0.66f, 0.9f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Box(1.2f, 1, 0.85f, Iron, 0.14f).At(0, 0.6f, 0);
            mesh.Box(1.32f, 0.12f, 0.95f, Stone).At(0, 1.12f, 0);
            mesh.Cylinder(0.17f, 0.65f, Iron, 8).At(0.3f, 1.15f, -0.2f);
            mesh.Box(0.84f, 0.66f, 0.08f, Brass).At(0, 0.58f, 0.43f);
            // The hob lies 0.01 above the top plate, which ends at 1.18. The second flame in After
            // uses the same x and z, so it burns on this disc.
            mesh.Disc(0.2f, Ink).At(-0.25f, 1.19f, 0.05f);
        }),
        Before = new(mesh => mesh.Box(0.66f, 0.5f, 0.08f, Ink).Outline(0).At(0, 0.58f, 0.46f)),
        After = new(mesh =>
        {
            mesh.Box(0.66f, 0.5f, 0.08f, Ember).Glow().Outline(0).At(0, 0.58f, 0.46f);
            mesh.Flame(0.6f).At(0, 0.33f, 0.5f);
            mesh.Flame(0.55f).At(-0.25f, 1.18f, 0.05f);
        }),
    };

    /// <summary>
    /// The spout's last point is (0, 0.78, 0.88) and Stream begins beside it at (0, 0.8, 0.9).
    /// There is no Before, since the empty cup of the Fixture already shows the work to do.
    /// </summary>
    private static WorkTask Teapot => new()
    {
        Name = "teapot", Messages = ("Pick up the teapot", "Pour the tea"), Sound = Sfx.Water, Effect = TaskEffects.Puffs,
        Eye = new(0.22f, 0.72f, 0.42f), Spot = new(0, 1.1f, 0), Gesture = Gesture.Pour, Lift = 0.9f, Stream = (Clay, new(0, 0.8f, 0.9f)),
        RestingYaw = 60,
        Carried = new(mesh =>
        {
            mesh.Ellipsoid(0.56f, 0.5f, 0.56f, Pink, 12).At(0, 0.5f, 0);
            mesh.Mound(0.32f, 0.18f, Cream).At(0, 0.92f, 0);
            mesh.Sphere(0.1f, Brass, 6).At(0, 1.16f, 0);
            mesh.Tube([(new(0, 0.35f, 0.45f), 0.15f), (new(0, 0.45f, 0.72f), 0.11f), (new(0, 0.78f, 0.88f), 0.08f)], Cream, 6);
            mesh.Hoop(0.26f, 0.38f, 0.07f, Cream).Turn(0, 90, 0).Turn(-90, 0, 0).At(0, 0.55f, -0.46f);
        }),
        Fixture = new(mesh =>
        {
            mesh.Stand(0.55f, Lilac);
            mesh.Tub(0.2f, 0.36f, 0.4f, Sky, Color.White, Sky.Darker(0.25f)).At(0, 0.56f, 0);
            mesh.Hoop(0.12f, 0.24f, 0.05f, Sky).Turn(0, 0, 90).At(-0.28f, 0.76f, 0);
        }),
        After = new(mesh =>
        {
            // The cup stands at 0.56 and is 0.4 high, which puts its rim at 0.96; the tea at 1 is
            // therefore visible above it.
            mesh.Disc(0.3f, Clay.Darker(0.2f)).At(0, 1, 0);
            mesh.Tube([(new(0.1f, 1.15f, 0), 0.04f), (new(0.2f, 1.35f, 0), 0.07f), (new(0.08f, 1.55f, 0), 0.07f), (new(0.18f, 1.75f, 0), 0.03f)],
                Color.White, 5)
                .Glow().Outline(0).Copy().At(-0.28f, -0.05f, 0);
        }),
    };

    /// <summary>
    /// No Fixture is set, so the dust is the whole target and the glints of After are what takes
    /// its place.
    /// </summary>
    private static WorkTask Broom => new()
    {
        Name = "broom", Messages = ("Pick up the broom", "Sweep up the dust"), Sound = Sfx.Sweep, Effect = TaskEffects.Puffs,
        Eye = new(0.16f, 0.42f, 0.24f), Spot = new(0, 0.3f, 0), Gesture = Gesture.Swish,
        Carried = new(mesh =>
        {
            mesh.Lathe([(0, 0), (0.52f, 0), (0.42f, 0.35f), (0.18f, 0.72f), (0, 0.75f)], Straw).Scale(1, 1, 0.7f);
            mesh.Cylinder(0.22f, 0.16f, Ember, 8).At(0, 0.64f, 0);
            mesh.Rod(new(0, 0.7f, 0), new(0, 1.65f, 0), 0.08f, Timber, 6);
        }),
        Before = new(mesh =>
        {
            mesh.Mound(0.5f, 0.55f, Stone);
            // The copy is turned after the small heap has been moved off centre, so it swings
            // round the big heap by 130 degrees instead of spinning on the spot.
            mesh.Mound(0.28f, 0.28f, Stone.Darker(0.15f)).At(0.42f, 0, 0.2f).Copy().Turn(0, -130, 0);
            mesh.Blade(0.4f, Orange).Turn(-25, 120, 0).At(0, 0.5f, 0.1f);
            mesh.Blade(0.34f, Withered).Turn(-10, -40, 0).At(-0.2f, 0.3f, 0.3f);
        })
        { Underfoot = true },
        After = new(mesh =>
        {
            mesh.Glint(0.6f).At(0.15f, 0.3f, 0);
            mesh.Glint(0.35f).At(-0.3f, 0.2f, 0.25f);
        })
        { Underfoot = true },
    };
}
