/*
 * Defines the woodland tasks as data: each property fills in a gather, deliver or work task with
 * its messages, sound, effect, placement and models. The models are lambdas that draw with
 * MeshBuilder and the shared TaskShapes, in colours from Palette and TaskTones. Carried is the
 * thing picked up, and Before and After are two looks of the place where it is used. The numbers
 * depend on one another, because parts are made to overlap slightly, so moving one usually means
 * moving its neighbours.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

internal static class WoodTasks
{
    /// <summary>
    /// These properties are expression-bodied, so each read of All builds new task objects. Keep
    /// the array if the same instances are needed later.
    /// </summary>
    public static TaskKind[] All => [FireflyJar, Acorn, MushroomBasket, DewDrop, Twig];

    /// <summary>
    /// The first two Load points are about 0.47 and 0.48 from the axis, just within the jar's
    /// radius of 0.5. The third is at 1.3, clear of the lid, whose body ends at 1.06.
    /// </summary>
    private static GatherTask FireflyJar => new()
    {
        Name = "fireflyJar", Messages = ("Pick up the jar", "Catch the fireflies"), Sound = Sfx.Chime, Effect = TaskEffects.Sparks,
        Eye = new(0.19f, 0.72f, 0.42f), Spot = new(0, 1.15f, 0), LoadScale = 0.55f,
        Load = [new(-0.2f, 0.35f, 0.42f), new(0.3f, 0.4f, -0.38f), new(0, 1.3f, 0)],
        Carried = new(mesh =>
        {
            mesh.Lathe([(0, 0), (0.42f, 0), (0.5f, 0.15f), (0.5f, 0.72f), (0.34f, 0.92f), (0, 0.92f)], Sky.Lighter(0.5f)).Glow(0.3f);
            // The lid starts at 0.9, a little below the glass top at 0.92, so the two join without
            // a gap.
            mesh.Tub(0.35f, 0.35f, 0.16f, Brass, Brass, Teal.Darker(0.3f)).At(0, 0.9f, 0);
            mesh.Capsule(0.045f, 0.3f, Color.White, 4).Glow().Outline(0).At(0.36f, 0.45f, 0.33f);
        }),
        Fixture = new(mesh => mesh.Blade(0.75f, Moss).Turn(-48, 0, 0).Around(6)),
        Before = new(mesh =>
        {
            // The firefly is modelled around the origin and not on top of the fixture, as the
            // deliver tasks do with their Before.
            mesh.Ellipsoid(0.32f, 0.27f, 0.27f, Lantern, 8).Glow().At(-0.1f, 0, 0);
            mesh.Sphere(0.19f, Dusk, 8).At(0.28f, 0.08f, 0.04f);
            mesh.Sphere(0.06f, Color.White, 4).Outline(0).At(0.33f, 0.18f, 0.17f);
            mesh.Blade(0.5f, Color.White).Glow(0.6f).Turn(-50, -70, 0).At(0.12f, 0.2f, 0).Copy().Turn(0, -60, 0);
        }),
    };

    private static DeliverTask Acorn => new()
    {
        Name = "acorn", Messages = ("Pick up the acorn", "Plant it in the mound"), Sound = Sfx.Drop, Effect = TaskEffects.Leaves,
        Eye = new(0.18f, 0.52f, 0.4f), Spot = new(0, 0.4f, 0),
        Carried = new(mesh =>
        {
            // The profile stops at radius 0.47 and leaves the nut open at the top. The cap below
            // is wider, at 0.54, and starts lower, at 0.76, so it covers the opening.
            mesh.Lathe([(0, 0), (0.25f, 0.12f), (0.45f, 0.42f), (0.47f, 0.8f)], Orange.Lighter(0.15f));
            mesh.Mound(0.54f, 0.4f, Bark).At(0, 0.76f, 0);
            // The stalk begins at 1.1, inside the cap, which peaks at 0.76 + 0.4 = 1.16.
            mesh.Rod(new(0, 1.1f, 0), new(0.1f, 1.35f, 0), 0.07f, Bark, 5);
            mesh.Blade(0.45f, Leaf).Turn(-20, -90, 0).At(0, 1.2f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Mound(0.68f, 0.36f, Bark);
            // At 0.7 from the centre the stones straddle the edge of the mound, whose radius is
            // 0.68.
            mesh.Mound(0.14f, 0.14f, Stone).At(0, 0, 0.7f).Around(5);
        })
        { Underfoot = true },
        Before = new(mesh =>
        {
            // The dark hole ends at 0.38, just over the mound's peak of 0.36. Any lower and the
            // earth would cover its middle.
            mesh.Cylinder(0.28f, 0.1f, Ink, 8).Outline(0).At(0, 0.28f, 0);
            mesh.Rod(new(0.45f, 0.2f, -0.2f), new(0.55f, 1.1f, -0.25f), 0.04f, Cream, 5);
            mesh.Slab([new(0, 0), new(0, 0.36f), new(-0.5f, 0.18f)], 0.06f, Ember).At(0.52f, 0.75f, -0.24f);
        }),
        After = new(mesh =>
        {
            // The trunk reaches 1.1 and the crown's lowest point is 1.4 - 0.42 = 0.98, so the tree
            // holds together.
            mesh.Cone(0.14f, 0.08f, 0.8f, Timber, 6).At(0, 0.3f, 0);
            mesh.Sphere(0.42f, Leaf, 8).At(0, 1.4f, 0);
            mesh.Sphere(0.3f, Moss, 8).At(0.36f, 1.12f, 0.08f).Mirror();
        }),
    };

    private static GatherTask MushroomBasket => new()
    {
        Name = "mushroomBasket", Messages = ("Pick up the mushroom basket", "Pick the mushrooms"), Sound = Sfx.Pick, Effect = TaskEffects.Leaves,
        Eye = new(0.2f, 0.5f, 0.7f), Spot = new(0, 0.6f, 0), LoadScale = 0.5f,
        Load = [new(-0.22f, 0.62f, 0.28f), new(0.22f, 0.62f, 0.1f), new(-0.05f, 0.62f, -0.34f)],
        Carried = new(mesh =>
        {
            mesh.Tub(0.38f, 0.54f, 0.5f, Straw, Ember, Cream).Scale(1, 1, 1.25f);
            // The handle springs from the tub's top at 0.5 and peaks at 1.25. At x = 0.3 it is
            // about 1.11 high, which is why the flower at 1.15 seems fastened to it; change the
            // hoop and the flower must follow.
            mesh.Hoop(0.52f, 0.75f, 0.07f, Bark).At(0, 0.5f, 0);
            mesh.Flower(Sky).Scale(0.7f).Turn(40, 0, 0).At(0.3f, 1.15f, 0.08f);
        }),
        Fixture = new(mesh =>
        {
            mesh.Cone(0.55f, 0.42f, 0.16f, Moss);
            mesh.Cylinder(0.14f, 0.2f, Cream, 6);
        })
        { Underfoot = true },
        Before = new(mesh =>
        {
            // The stem runs from -0.45 to 0.1 and ends inside the cap, which starts at 0.08. With
            // Spot at 0.6 its foot comes to 0.15, just under the moss top at 0.16.
            mesh.Cone(0.24f, 0.17f, 0.55f, Cream, 8).At(0, -0.45f, 0);
            mesh.Cap(0.52f, Orange, Cream).Turn(-12, 0, 0).At(0, 0.08f, 0);
        }),
    };

    /// <summary>
    /// There is no Fixture here: the drooping glowcap in Before and the upright one in After each
    /// bring their own stem, which starts at the ground.
    /// </summary>
    private static WorkTask DewDrop => new()
    {
        Name = "dewDrop", Messages = ("Pick up the dewdrop", "Wake the glowcaps"), Sound = Sfx.Chime, Effect = TaskEffects.Splash, Shines = true,
        Eye = new(0.19f, 0.58f, 0.42f), Spot = new(0, 1, 0), Gesture = Gesture.Pour, Lift = 0.9f, Stream = (Sky, new(0, 1.2f, 0.1f)),
        Carried = new(mesh =>
        {
            mesh.Lathe([(0, 0.05f), (0.34f, 0.12f), (0.52f, 0.4f), (0.42f, 0.75f), (0.15f, 1.1f), (0, 1.35f)], Sky).Glow(0.4f);
            mesh.Ellipsoid(0.07f, 0.14f, 0.05f, Color.White, 6).Glow().Outline(0).Turn(-30, 0, 0).At(-0.14f, 0.88f, 0.28f);
            // A blade grows from its base along z, so moving this one back by half its 1.5 length
            // centres the leaf under the drop.
            mesh.Blade(1.5f, Leaf).Scale(1.2f, 0.5f, 1).At(0, 0.06f, -0.75f);
        }),
        Before = new(mesh =>
        {
            mesh.Tube([(new(0, 0, 0), 0.2f), (new(0, 0.35f, 0), 0.15f), (new(-0.15f, 0.6f, 0), 0.13f)], Stone, 6);
            // The cap is tilted and shifted to the same side as the bend of the stem, so it
            // appears to hang from the tip.
            mesh.Cap(0.46f, Iron.Lighter(0.15f), Stone).Scale(1, 1.3f, 1).Turn(0, 0, 32).At(-0.12f, 0.52f, 0);
        }),
        After = new(mesh =>
        {
            mesh.Cone(0.22f, 0.15f, 0.9f, Cream, 8);
            mesh.Cap(0.64f, Teal.Lighter(0.2f), Color.White).Glow().Turn(-10, 0, 0).At(0, 0.85f, 0);
        }),
    };

    private static DeliverTask Twig => new()
    {
        Name = "twig", Messages = ("Pick up the twig", "Mend the nest"), Sound = Sfx.Chime, Effect = TaskEffects.Hearts,
        Eye = new(0.14f, 0.62f, 0.15f), Spot = new(0, 0.9f, 0),
        Carried = new(mesh =>
        {
            mesh.Tube([(new(0, 0.05f, 0), 0.18f), (new(0.04f, 0.6f, 0), 0.18f), (new(-0.15f, 1, 0), 0.12f), (new(-0.35f, 1.35f, 0), 0.07f)],
                Timber, 6);
            mesh.Rod(new(0.05f, 0.7f, 0), new(0.42f, 1.15f, 0), 0.09f, Timber, 6);
            // This leaf sits at the end point of the side branch above, so the two positions have
            // to change together.
            mesh.Blade(0.55f, Leaf).Turn(-40, 60, 0).At(0.42f, 1.15f, 0);
            mesh.Blade(0.5f, Leaf).Turn(-40, -70, 0).At(-0.33f, 1.3f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Cone(0.6f, 0.48f, 0.5f, Bark);
            mesh.Disc(0.42f, Timber).At(0, 0.51f, 0);
        }),
        Before = new(mesh =>
        {
            // A hoop is only half a ring, so laid flat it leaves the nest open on one side. After
            // closes it with a full torus of the same 0.42 radius.
            mesh.Hoop(0.42f, 0.42f, 0.14f, Straw).Turn(-90, 0, 0).At(0, 0.62f, 0.05f);
            mesh.Ellipsoid(0.2f, 0.26f, 0.2f, Sky.Lighter(0.5f), 8).At(0, 0.76f, 0);
        }),
        After = new(mesh =>
        {
            mesh.Torus(0.42f, 0.17f, Straw).At(0, 0.64f, 0);
            mesh.Sphere(0.34f, Lantern).At(0, 1, 0);
            mesh.Cone(0.1f, 0, 0.2f, Orange, 5).Turn(70, 0, 0).At(0, 1.07f, 0.3f);
            mesh.Sphere(0.05f, Ink, 4).Outline(0).At(0.14f, 1.2f, 0.24f).Mirror();
            mesh.Blade(0.36f, Lantern).Turn(-40, 90, 0).At(0.26f, 0.98f, 0).Mirror();
        }),
    };
}
