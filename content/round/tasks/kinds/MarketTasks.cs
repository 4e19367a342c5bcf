/*
 * Defines the market's tasks as data with mesh callbacks for the thing in hand, the fixture at the
 * target and what is seen there before and after. Package, Pail and OnEasel hold what several
 * callbacks share: the first two draw a model whole, the last only puts a given piece in place.
 * Before and After are drawn in the same space as the Fixture, so their heights are worked out
 * from its counter, rim or board.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

internal static class MarketTasks
{
    /// <summary>
    /// Each read runs the properties again and gives new task objects in this order.
    /// </summary>
    public static TaskKind[] All => [LampPole, Parcel, Bucket, FruitCrate, PaintBrush];

    private static WorkTask LampPole => new()
    {
        Name = "lampPole", Messages = ("Pick up the lamp pole", "Light the lamps"), Sound = Sfx.Fire, Effect = TaskEffects.Sparks, Shines = true,
        Eye = new(0.16f, 1.15f, 0.36f), Spot = new(0, 1.45f, 0), Gesture = Gesture.Reach,
        Carried = new(mesh =>
        {
            mesh.Lathe([(0, 0), (0.36f, 0), (0.3f, 0.12f), (0.1f, 0.22f), (0.1f, 0.85f)], Timber, 8);
            mesh.Tub(0.14f, 0.34f, 0.42f, Brass, Ember, Ink).At(0, 0.78f, 0);
            mesh.Flame(0.7f).At(0, 1.2f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Lathe([(0, 0), (0.34f, 0), (0.28f, 0.18f), (0.09f, 0.3f), (0.09f, 0.95f), (0.26f, 1.06f), (0, 1.08f)], Iron, 8);
            mesh.Cone(0.24f, 0.04f, 0.24f, Ember, 8).At(0, 1.82f, 0);
            // Two rings turned to opposite sides cross to form the lantern's cage. Cage, dark lamp
            // and lit lamp are all centred at 1.43, so that height has to change in three places.
            foreach (var yaw in (float[])[40, -40]) mesh.Torus(0.44f, 0.03f, Ember, 10).Outline(0).Turn(90, yaw, 0).At(0, 1.43f, 0);
        }),
        Before = new(mesh => mesh.Ellipsoid(0.42f, 0.4f, 0.42f, Lilac.Darker(0.25f)).At(0, 1.43f, 0)),
        After = new(mesh => mesh.Ellipsoid(0.45f, 0.42f, 0.45f, Lantern).Glow().At(0, 1.43f, 0)),
    };

    private static DeliverTask Parcel => new()
    {
        Name = "parcel", Messages = ("Pick up the parcel", "Take it to the post stall"), Sound = Sfx.Drop, Effect = TaskEffects.Hearts,
        Eye = new(0.26f, 0.52f, 0.44f), Spot = new(0, 1, 0.15f),
        Carried = new(mesh => Package(mesh)),
        Fixture = new(mesh =>
        {
            mesh.Box(1.3f, 0.65f, 0.8f, Sky.Darker(0.15f)).At(0, 0.33f, 0);
            mesh.Box(1.42f, 0.1f, 0.92f, Timber).At(0, 0.7f, 0);
            mesh.Rod(new(0.6f, 0.7f, -0.38f), new(0.6f, 1.6f, -0.38f), 0.05f, Bark, 5).Mirror();
            mesh.Box(1, 0.62f, 0.08f, Cream).Turn(-20, 0, 0).At(0, 1.55f, -0.36f);
            // The flap has the same tilt as the notice board behind it; if only one of the two
            // were turned, the flap would sink into the board or stand away from it.
            mesh.Slab([new(-0.44f, 0.26f), new(0, -0.1f), new(0.44f, 0.26f)], 0.04f, Ember).Outline(0).Turn(-20, 0, 0).At(0, 1.57f, -0.31f);
        }),
        Before = new(mesh => mesh.Tile(0.7f, 0.55f, Bark).At(0, 0.76f, 0.1f)),
        After = new(mesh => Package(mesh).Scale(0.62f).Turn(0, 15, 0).At(0, 0.75f, 0.12f)),
    };

    private static DeliverTask Bucket => new()
    {
        Name = "bucket", Messages = ("Pick up the bucket", "Hang it in the well"), Sound = Sfx.Water, Effect = TaskEffects.Splash,
        Eye = new(0.19f, 0.5f, 0.42f), Spot = new(0, 0.95f, 0),
        Carried = new(mesh => Pail(mesh, Iron)),
        Fixture = new(mesh =>
        {
            mesh.Tub(0.66f, 0.62f, 0.55f, Stone, Stone.Lighter(0.35f), Night);
            mesh.Rod(new(0.62f, 0.5f, 0), new(0.62f, 1.6f, 0), 0.07f, Bark, 5).Mirror();
            mesh.Rod(new(-0.78f, 1.55f, 0), new(0.78f, 1.55f, 0), 0.07f, Timber, 6);
            mesh.Rod(new(-0.12f, 1.55f, 0), new(0.12f, 1.55f, 0), 0.15f, Straw, 6);
        }),
        Before = new(mesh => mesh.Tube(
            [(new(0, 1.5f, 0.1f), 0.04f), (new(0, 1, 0.1f), 0.04f), (new(0.1f, 0.88f, 0.1f), 0.05f), (new(0.2f, 1, 0.1f), 0.04f)], Straw, 5)),
        After = new(mesh =>
        {
            // The water is set at 0.59, over the 0.55 height of the well's wall, so it is seen
            // from the side as well.
            mesh.Disc(0.55f, Sky).Glow(0.5f).At(0, 0.59f, 0);
            Pail(mesh, Sky).Scale(0.62f).At(0, 0.68f, 0.1f);
        }),
    };

    private static GatherTask FruitCrate => new()
    {
        Name = "fruitCrate", Messages = ("Pick up the crate", "Collect the oranges"), Sound = Sfx.Pick, Effect = TaskEffects.Leaves,
        Eye = new(0.22f, 0.42f, 0.48f), Spot = new(0, 0.9f, 0), Load = [new(-0.26f, 0.75f, 0.15f), new(0.26f, 0.75f, 0.15f), new(0, 0.78f, -0.2f)],
        Carried = new(mesh =>
        {
            mesh.Box(1.05f, 0.6f, 0.85f, Bark).At(0, 0.3f, 0);
            // The slats are 0.3 high, so these centres give bands from 0.02 to 0.32 and from 0.4
            // to 0.7, with a gap of 0.08 that lets the dark box show.
            foreach (var height in (float[])[0.17f, 0.55f])
            {
                mesh.Box(1.15f, 0.3f, 0.1f, Straw).At(0, height, 0.43f).Around(2);
                mesh.Box(0.1f, 0.3f, 0.85f, Timber).At(0.54f, height, 0).Mirror();
            }
        }),
        Fixture = new(mesh =>
        {
            mesh.Tub(0.36f, 0.46f, 0.5f, Teal, Cream, Soil);
            // The blades share one foot at the middle of the pot. Since each is tilted first and
            // then repeated round the axis, they lean apart like a fan.
            mesh.Blade(0.62f, Moss).Turn(-18, 0, 0).At(0, 0.56f, 0).Around(5);
        }),
        Before = new(mesh => mesh.Fruit(Orange)),
    };

    private static WorkTask PaintBrush => new()
    {
        Name = "paintBrush", Messages = ("Pick up the paintbrush", "Paint the signs"), Sound = Sfx.Sweep, Effect = TaskEffects.Paint,
        Eye = new(0.18f, 0.72f, 0.18f), Spot = new(0, 1, 0.2f), Gesture = Gesture.Swish, Lift = 0.7f,
        Carried = new(mesh =>
        {
            mesh.Box(0.84f, 0.26f, 0.34f, Ember, 0.1f).At(0, 0.13f, 0);
            mesh.Box(0.78f, 0.4f, 0.3f, Cream).At(0, 0.4f, 0);
            mesh.Box(0.82f, 0.28f, 0.34f, Steel).At(0, 0.7f, 0);
            mesh.Lathe([(0.34f, 0.8f), (0.12f, 1), (0.16f, 1.4f), (0, 1.55f)], Sky, 8).Scale(1, 1, 0.6f);
        }),
        Fixture = new(mesh =>
        {
            mesh.Rod(new(0.5f, 0, 0.25f), new(0.35f, 1.3f, -0.35f), 0.06f, Bark, 5).Mirror();
            mesh.Rod(new(0, 0, -0.6f), new(0, 1.2f, -0.35f), 0.06f, Bark, 5);
            OnEasel(mesh.Box(1.25f, 0.95f, 0.1f, Timber));
        }),
        Before = new(mesh => OnEasel(mesh.Box(1.05f, 0.75f, 0.06f, Stone.Lighter(0.4f)).Outline(0).At(0, 0, 0.04f))),
        After = new(mesh => OnEasel(mesh.Group(() =>
        {
            mesh.Box(1.05f, 0.75f, 0.06f, Sky).At(0, 0, 0.04f);
            // The flower is flattened along its own height and only then turned to face forward;
            // scaling after the turn would squash its width on the sign instead.
            mesh.Flower(Ember).Scale(1.05f, 0.4f, 1.05f).Turn(90, 0, 0).At(0, 0, 0.08f);
        }).Outline(0).Glow(0.4f))),
    };

    /// <summary>
    /// Expects a piece modelled upright round the origin, tilts it back and then lifts it. Board,
    /// blank paper and painted sign all pass through here, which keeps them parallel; small offsets
    /// given earlier, such as z 0.04, are therefore measured out from the board.
    /// </summary>
    private static Piece OnEasel(Piece board) => board.Turn(-28, 0, 0).At(0, 0.95f, 0);

    private static Piece Package(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(1, 0.85f, 0.85f, Straw, 0.08f).At(0, 0.43f, 0);
        // The ribbon is 0.88 where the box is 0.85, so it lies 0.015 outside each face. The second
        // ribbon does the same along the width with 1.03 against 1.
        mesh.Box(0.16f, 0.88f, 0.88f, Ember).Outline(0).At(0, 0.43f, 0);
        mesh.Box(1.03f, 0.88f, 0.16f, Ember).Outline(0).At(0, 0.43f, 0);
        mesh.Ellipsoid(0.22f, 0.13f, 0.12f, Ember, 6).Turn(0, 0, 30).At(0.18f, 1, 0).Mirror();
    });

    /// <summary>
    /// The caller picks the colour of the inside: Iron for the empty pail in hand, Sky for the full
    /// one in the well. The handle's foot is at 0.8, the height of the tub.
    /// </summary>
    private static Piece Pail(MeshBuilder mesh, Color inside) => mesh.Group(() =>
    {
        mesh.Tub(0.36f, 0.52f, 0.8f, Ember, Steel, inside);
        mesh.Hoop(0.53f, 0.55f, 0.05f, Steel).At(0, 0.8f, 0);
    });
}
