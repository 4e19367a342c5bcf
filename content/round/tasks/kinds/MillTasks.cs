/*
 * Defines the mill's tasks as data with mesh callbacks for the thing in hand and for the target's
 * fixture, before and after. The oil can and the cog share a stand: Bearing draws it, and
 * OnBearing tilts a wheel and lifts it into place in front. Ear draws a single stalk that the
 * sickle's target repeats. Pouring tools also give a Stream, whose start is typed by hand to fit
 * the mouth of the model.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

internal static class MillTasks
{
    public static TaskKind[] All => [GrainSack, OilCan, Cog, Sickle, FlourScoop];

    private static DeliverTask GrainSack => new()
    {
        Name = "grainSack", Messages = ("Pick up the grain sack", "Fill the hopper"), Sound = Sfx.Drop, Effect = TaskEffects.Chaff,
        Eye = new(0.19f, 0.6f, 0.44f), Spot = new(0, 1.4f, 0),
        Carried = new(mesh =>
        {
            mesh.Lathe([(0, 0), (0.48f, 0.03f), (0.58f, 0.3f), (0.46f, 0.7f), (0.2f, 0.95f), (0.36f, 1.2f), (0, 1.15f)], Cream.Darker(0.08f));
            mesh.Torus(0.22f, 0.06f, Ember, 8).At(0, 0.95f, 0);
            mesh.Mound(0.27f, 0.16f, Lantern).Outline(0).At(0, 1.17f, 0);
            // The band has to stay outside the sack's own outline: at height 0.3 the sack is 0.58
            // wide from its axis and the band 0.6. A fatter sack would swallow it.
            mesh.Lathe([(0.565f, 0.18f), (0.6f, 0.3f), (0.57f, 0.38f)], Sky).Outline(0);
        }),
        Fixture = new(mesh =>
        {
            mesh.Cylinder(0.58f, 0.3f, Stone);
            mesh.Rod(new(0.33f, 0.3f, 0.33f), new(0.4f, 1.1f, 0.4f), 0.05f, Bark, 4).Around(4);
            mesh.Tub(0.14f, 0.62f, 0.75f, Timber, Bark, Soil).At(0, 0.48f, 0);
        }),
        After = new(mesh =>
        {
            // The hopper starts at 0.48 and is 0.75 high, so its rim is at 1.23 and the grain lies
            // just over it. The white heap in front is the flour that has come out below.
            mesh.Mound(0.56f, 0.42f, Lantern).At(0, 1.24f, 0);
            mesh.Mound(0.3f, 0.3f, Color.White).At(0, 0, 0.66f);
        }),
    };

    /// <summary>
    /// Stream begins at (0, 1.3, 0.8), exactly the last point of the spout's tube; keep the two
    /// equal when the spout is changed.
    /// </summary>
    private static WorkTask OilCan => new()
    {
        Name = "oilCan", Messages = ("Pick up the oil can", "Oil the rusty gears"), Sound = Sfx.Clank, Effect = TaskEffects.Sparks,
        Eye = new(0.2f, 0.42f, 0.42f), Spot = new(0, 0.9f, 0), Gesture = Gesture.Pour, Lift = 0.8f, Stream = (Brass, new(0, 1.3f, 0.8f)),
        RestingYaw = 60,
        Carried = new(mesh =>
        {
            mesh.Lathe([(0, 0), (0.52f, 0), (0.52f, 0.35f), (0.36f, 0.65f), (0.14f, 0.8f), (0, 0.8f)], Ember);
            mesh.Tube([(new(0, 0.75f, 0), 0.15f), (new(0, 1.05f, 0.08f), 0.1f), (new(0, 1.25f, 0.4f), 0.07f), (new(0, 1.3f, 0.8f), 0.04f)], Brass, 6);
            mesh.Hoop(0.22f, 0.38f, 0.06f, Brass).Turn(0, 90, 0).Turn(-80, 0, 0).At(0, 0.42f, -0.42f);
        }),
        Fixture = new(Bearing),
        Before = new(mesh => OnBearing(mesh.Gear(0.58f, Rust))),
        After = new(mesh =>
        {
            // The gear is turned by 22 degrees on its own axis before OnBearing tilts it, so its
            // teeth stand differently from those of the rusty one and it seems to have moved.
            OnBearing(mesh.Gear(0.58f, Brass).Glow(0.4f).Turn(0, 0, 22));
            mesh.Glint(0.55f).At(-0.35f, 1.35f, 0.25f);
        }),
    };

    private static DeliverTask Cog => new()
    {
        Name = "cog", Messages = ("Pick up the cog", "Fit it on the axle"), Sound = Sfx.Clank, Effect = TaskEffects.Sparks,
        Eye = new(0.2f, 0.88f, 0.14f), Spot = new(0, 0.85f, 0.1f),
        Carried = new(mesh => mesh.Gear(0.66f, Teal).Scale(1, 1, 1.4f).At(0, 0.66f, 0)),
        Fixture = new(mesh =>
        {
            Bearing(mesh);
            // The small gear is shifted before OnBearing, so the shift runs along the tilted plane
            // and the gear stays flush with the big one. Their centres are about 0.71 apart, less
            // than 0.52 + 0.3, so the fitted cog reaches in between its teeth.
            OnBearing(mesh.Gear(0.3f, Brass).At(0.62f, -0.35f, 0));
            OnBearing(mesh.Rod(new(0, 0, -0.2f), new(0, 0, 0.35f), 0.13f, Steel, 8));
        }),
        After = new(mesh => OnBearing(mesh.Gear(0.52f, Teal))),
    };

    private static WorkTask Sickle => new()
    {
        Name = "sickle", Messages = ("Pick up the sickle", "Cut the wheat"), Sound = Sfx.Swing, Effect = TaskEffects.Chaff,
        Eye = new(0.14f, 0.5f, 0.14f), Spot = new(0, 0.6f, 0), Gesture = Gesture.Swish,
        RestingYaw = 60,
        Carried = new(mesh =>
        {
            mesh.Capsule(0.18f, 0.42f, Ember, 8).At(0, 0.38f, 0);
            mesh.Tube(
                [
                    (new(0, 0.7f, 0), 0.08f), (new(0, 0.95f, -0.28f), 0.14f), (new(0, 1.3f, -0.3f), 0.17f), (new(0, 1.55f, 0.02f), 0.17f),
                    (new(0, 1.52f, 0.42f), 0.12f), (new(0, 1.25f, 0.7f), 0.02f),
                ],
                Steel, 6).Scale(0.6f, 1, 1);
        }),
        Fixture = new(mesh => mesh.Cone(0.58f, 0.46f, 0.14f, Soil)) { Underfoot = true },
        Before = new(mesh =>
        {
            // Five ears lean outward round the middle; the upright one that follows is scaled to
            // 1.15 and so rises to about 1.5, above the rest.
            Ear(mesh).Turn(16, 0, 0).At(0, 0, 0.14f).Around(5);
            Ear(mesh).Scale(1.15f);
        }),
        After = new(mesh => mesh.Group(() =>
        {
            mesh.Lathe([(0, -0.5f), (0.28f, -0.48f), (0.17f, 0), (0.32f, 0.42f), (0, 0.55f)], Lantern, 8);
            mesh.Torus(0.18f, 0.06f, Ember, 8);
        }).Turn(0, 20, 90).At(0, 0.36f, 0)),
    };

    /// <summary>
    /// There is no Before, as the empty bowl is part of the Fixture. The bowl ends at 0.45 + 0.38 =
    /// 0.83, and the flour of After is set at 0.85 to show above it.
    /// </summary>
    private static WorkTask FlourScoop => new()
    {
        Name = "flourScoop", Messages = ("Pick up the flour scoop", "Fill the bowls"), Sound = Sfx.Sweep, Effect = TaskEffects.Puffs,
        Eye = new(0.18f, 0.76f, 0.42f), Spot = new(0, 1, 0), Gesture = Gesture.Pour, Lift = 1.1f, Stream = (Color.White, new(0, 0.6f, 0.6f)),
        RestingYaw = 60,
        Carried = new(mesh =>
        {
            // The stretch comes before the shift, so the 0.05 is not scaled. The flour on top
            // repeats both and must keep the same factor.
            mesh.Tub(0.34f, 0.48f, 0.5f, Sky, Steel, Color.White).Scale(1, 1, 1.2f).At(0, 0, 0.05f);
            mesh.Mound(0.42f, 0.4f, Color.White).Scale(1, 1, 1.2f).At(0, 0.5f, 0.05f);
            mesh.Rod(new(0, 0.4f, -0.5f), new(0, 0.9f, -0.95f), 0.11f, Timber, 6);
        }),
        Fixture = new(mesh =>
        {
            mesh.Stand(0.45f, Timber);
            mesh.Tub(0.25f, 0.5f, 0.38f, Gem.Darker(0.1f), Gem.Lighter(0.3f), Dusk).At(0, 0.45f, 0);
        }),
        After = new(mesh =>
        {
            mesh.Mound(0.45f, 0.4f, Color.White).At(0, 0.85f, 0);
            mesh.Rod(new(-0.1f, 1, 0), new(-0.45f, 1.55f, 0), 0.06f, Timber, 5);
        }),
    };

    private static void Bearing(MeshBuilder mesh)
    {
        mesh.Box(1.2f, 0.22f, 0.8f, Bark).At(0, 0.11f, 0);
        mesh.Box(0.4f, 0.8f, 0.3f, Iron).At(0, 0.55f, -0.22f);
    }

    /// <summary>
    /// Takes a wheel centred on the origin and facing forward. The tilt comes first, so the wheel
    /// leans about its own centre; after the move its hub is at 0.85.
    /// </summary>
    private static Piece OnBearing(Piece wheel) => wheel.Turn(-25, 0, 0).At(0, 0.85f, 0.05f);

    private static Piece Ear(MeshBuilder mesh) => mesh.Lathe([(0.04f, 0), (0.03f, 0.7f), (0.12f, 0.85f), (0.1f, 1.1f), (0, 1.3f)], Lantern, 5)
        .Paint(point => point.Y < 0.75f ? Straw : Lantern);
}
