/*
 * Describes the bun tray and the cake box as gather tasks: data for texts, sound and effect, and
 * callbacks that draw the tin in hand and the bake to collect. Both take their load places from
 * Heap and their body from Tin, so a change to either shows in both tasks. All runs both
 * properties anew, so each read yields new task objects.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

/// <summary>What a rush is made of. The bakes stand on nothing, so a cleared wave leaves a bare floor.</summary>
internal static class BakeryTasks
{
    /// <summary>
    /// Three places form a triangle at about 0.66 and the fourth rests over their middle at 0.98.
    /// They are measured in the space of the carried tin, whose lining is at 0.51.
    /// </summary>
    private static readonly Vector3[] Heap = [new(-0.32f, 0.66f, 0.16f), new(0.32f, 0.66f, 0.16f), new(0, 0.68f, -0.24f), new(0, 0.98f, 0)];

    public static TaskKind[] All => [BunTray, CakeBox];

    private static GatherTask BunTray => new()
    {
        Name = "bunTray", Messages = ("Pick up the tray", "Collect the hot buns"), Sound = Sfx.Pick, Effect = TaskEffects.Puffs,
        Eye = new(0.24f, 0.3f, 0.5f), Spot = new(0, 0.45f, 0), Load = Heap,
        Carried = new(mesh =>
        {
            Tin(mesh, Sky);
            mesh.Torus(0.2f, 0.06f, Steel, 8).At(0.78f, 0.42f, 0).Mirror();
        }),
        Before = new(mesh =>
        {
            mesh.Ellipsoid(0.5f, 0.34f, 0.5f, Orange.Darker(0.1f), 8);
            mesh.Hoop(0.47f, 0.32f, 0.06f, Cream).Outline(0).Turn(0, 45, 0).Mirror();
        }),
    };

    private static GatherTask CakeBox => new()
    {
        Name = "cakeBox", Messages = ("Pick up the cake box", "Collect the iced buns"), Sound = Sfx.Pick, Effect = TaskEffects.Petals,
        Eye = new(0.24f, 0.3f, 0.5f), Spot = new(0, 0.45f, 0), Load = Heap,
        Carried = new(mesh =>
        {
            Tin(mesh, Teal);
            mesh.Box(1.35f, 0.7f, 0.08f, Teal).Turn(-20, 0, 0).At(0, 0.8f, -0.6f);
        }),
        Before = new(mesh =>
        {
            mesh.Ellipsoid(0.5f, 0.28f, 0.5f, Straw, 8);
            mesh.Mound(0.44f, 0.26f, Pink).Outline(0).At(0, 0.1f, 0);
            mesh.Sphere(0.12f, Ember, 6).At(0, 0.43f, 0);
        }),
    };

    /// <summary>
    /// The box is centred at 0.26 and 0.48 high, so its top is at 0.5; the lining goes 0.01 above
    /// it to keep the two faces from coinciding.
    /// </summary>
    private static void Tin(MeshBuilder mesh, Color color)
    {
        mesh.Box(1.35f, 0.48f, 0.98f, color, 0.1f).At(0, 0.26f, 0);
        mesh.Tile(1.15f, 0.8f, Cream).At(0, 0.51f, 0);
    }
}
