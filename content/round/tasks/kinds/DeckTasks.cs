/*
 * Defines the deck's tasks as data with mesh callbacks for the carried thing, the target's fixture
 * and its looks before and after. The chest and the cannonball set a CarryPace below 1, with the
 * cannonball the lower of the two; the spade and the flag leave it alone. Chest and Colours return
 * a whole group as one Piece, so the same model can be shown in hand and again, moved or scaled,
 * at the target.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

/// <summary>Treasure is heavy: whoever hauls it is slower than usual.</summary>
internal static class DeckTasks
{
    public static TaskKind[] All => [TreasureChest, Spade, Cannonball, Flag];

    /// <summary>
    /// The jewels' places lie at 0.78 and 0.9, over the chest's dark lining at 0.63, so they seem
    /// to heap up out of it.
    /// </summary>
    private static GatherTask TreasureChest => new()
    {
        Name = "treasureChest", Messages = ("Pick up the chest", "Fill it with jewels"), Sound = Sfx.Coin, Effect = TaskEffects.Sparks,
        Eye = new(0.26f, 0.42f, 0.42f), Spot = new(0, 0.8f, 0), Load = [new(-0.3f, 0.78f, 0.08f), new(0.3f, 0.78f, 0.08f), new(0, 0.9f, -0.05f)],
        CarryPace = 0.92f,
        Carried = new(mesh => Chest(mesh)),
        Fixture = new(mesh =>
        {
            mesh.Box(0.95f, 0.32f, 0.95f, Ember, 0.15f).At(0, 0.2f, 0);
            // One tassel is placed on a corner of the cushion and then repeated in quarter turns,
            // which works because x and z are both 0.47.
            mesh.Sphere(0.12f, Brass, 6).At(0.47f, 0.2f, 0.47f).Around(4);
        }),
        Before = new(mesh => mesh.Lathe([(0, -0.4f), (0.42f, 0.1f), (0.26f, 0.32f), (0, 0.32f)], Gem, 6).Glow(0.5f)),
    };

    private static WorkTask Spade => new()
    {
        Name = "spade", Messages = ("Pick up the spade", "Dig where X marks the spot"), Sound = Sfx.Sweep, Effect = TaskEffects.Chaff, Shines = true,
        Eye = new(0.17f, 0.48f, 0.1f), Spot = new(0, 0.5f, 0), Gesture = Gesture.Reach,
        Carried = new(mesh =>
        {
            mesh.Slab([new(0, 0), new(0.42f, 0.3f), new(0.42f, 0.78f), new(-0.42f, 0.78f), new(-0.42f, 0.3f)], 0.14f, Steel);
            mesh.Rod(new(0, 0.7f, 0), new(0, 1.45f, 0), 0.08f, Timber, 6);
            mesh.Rod(new(-0.26f, 1.48f, 0), new(0.26f, 1.48f, 0), 0.09f, Ember, 6);
        }),
        Fixture = new(mesh => mesh.Tub(0.7f, 0.76f, 0.28f, Bark, Timber, Straw)) { Underfoot = true },
        Before = new(mesh => mesh.Box(1, 0.08f, 0.2f, Ember, 0.03f).Turn(0, 45, 0).At(0, 0.34f, 0).Mirror()) { Underfoot = true },
        After = new(mesh =>
        {
            // The chest is scaled before it is lifted, so its lining ends up at 0.63 * 0.75 +
            // 0.25, about 0.72. The gold in the next line is placed at that height and must follow
            // any change here.
            Chest(mesh).Scale(0.75f).At(0, 0.25f, 0.05f);
            mesh.Mound(0.3f, 0.22f, Lantern).Glow(0.6f).Scale(1.3f, 1, 0.85f).At(0, 0.72f, 0.05f);
        }),
    };

    private static DeliverTask Cannonball => new()
    {
        Name = "cannonball", Messages = ("Pick up the cannonball", "Load the cannon"), Sound = Sfx.Fire, Effect = TaskEffects.Puffs,
        Eye = new(0.2f, 0.66f, 0.46f), Spot = new(-0.6f, 1, 0), CarryPace = 0.88f,
        Carried = new(mesh =>
        {
            mesh.Sphere(0.54f, Iron).At(0, 0.54f, 0);
            mesh.Tube([(new(0, 1, 0), 0.12f), (new(0, 1.18f, 0), 0.06f), (new(0.18f, 1.34f, 0), 0.05f)], Straw, 5);
            mesh.Glint(0.5f).At(0.22f, 1.4f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Box(0.9f, 0.4f, 0.6f, Ember.Darker(0.2f)).At(0.1f, 0.35f, 0);
            // Turned on its side, the first wheel spans z 0.3 to 0.44. The copy is shifted by
            // 0.74, the sum of the two, and so spans -0.44 to -0.3, the same distance on the far
            // side.
            mesh.Cylinder(0.32f, 0.14f, Timber).Turn(90, 0, 0).At(0.1f, 0.32f, 0.3f).Copy().At(0, 0, -0.74f);
            // The tilt of 70 degrees brings the muzzle, at 0.72 along the barrel, to about (-0.68,
            // 1.05). The ball in After sits at just that point, so a new tilt or length needs a
            // new place for the ball.
            mesh.Lathe([(0, -0.7f), (0.36f, -0.5f), (0.27f, 0.55f), (0.35f, 0.6f), (0.35f, 0.72f), (0, 0.68f)], Brass).Turn(0, 0, 70).At(0, 0.8f, 0);
        }),
        After = new(mesh =>
        {
            mesh.Sphere(0.26f, Iron).At(-0.68f, 1.05f, 0);
            mesh.Flame(0.45f).At(0.42f, 0.98f, 0);
        }),
    };

    private static DeliverTask Flag => new()
    {
        Name = "flag", Messages = ("Pick up the flag", "Hoist it up the mast"), Sound = Sfx.Drop, Effect = TaskEffects.Paint,
        Eye = new(0.3f, 0.98f, 0.1f), Spot = new(0, 1.6f, 0),
        Carried = new(mesh =>
        {
            mesh.Rod(new(0.58f, 0, 0), new(0.58f, 1.35f, 0), 0.07f, Timber, 6);
            Colours(mesh).At(0, 0.8f, 0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Tub(0.42f, 0.46f, 0.4f, Bark, Brass, Soil);
            mesh.Rod(new(0, 0.3f, 0), new(0, 2.3f, 0), 0.09f, Timber, 6);
            mesh.Sphere(0.16f, Brass, 8).At(0, 2.35f, 0);
        }),
        Before = new(mesh => mesh.Torus(0.2f, 0.07f, Straw, 8).At(0, 0.8f, 0).Copy().At(0, 0.14f, 0)),
        After = new(mesh => Colours(mesh).At(-0.62f, 1.8f, 0)),
    };

    private static Piece Colours(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(1.1f, 0.85f, 0.1f, Ember, 0.04f);
        // The bar is 0.14 deep against 0.1 for the cloth, so it shows on both faces; its mirror
        // image completes the cross.
        mesh.Box(0.62f, 0.1f, 0.14f, Cream, 0.04f).Outline(0).Turn(0, 0, 28).At(0, -0.19f, 0).Mirror();
        mesh.Ellipsoid(0.17f, 0.16f, 0.09f, Cream, 8).Outline(0).At(0, 0.1f, 0.03f);
    });

    /// <summary>
    /// The origin is at the middle of the underside, so a caller can scale the chest and then set
    /// it down by its foot. The lid and its straps share one tilt and one centre line and have to
    /// be changed together.
    /// </summary>
    private static Piece Chest(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(1.15f, 0.62f, 0.78f, Rust).At(0, 0.31f, 0);
        mesh.Tile(0.95f, 0.6f, Ink).At(0, 0.63f, 0);
        mesh.Box(0.14f, 0.66f, 0.82f, Brass, 0.03f).At(0.5f, 0.32f, 0).Mirror();
        mesh.Box(1.15f, 0.7f, 0.2f, Rust, 0.09f).Turn(-20, 0, 0).At(0, 0.93f, -0.5f);
        mesh.Box(0.14f, 0.74f, 0.24f, Brass, 0.03f).Turn(-20, 0, 0).At(0.5f, 0.93f, -0.5f).Mirror();
    });
}
