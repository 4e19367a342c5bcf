/*
 * Builds the levels one after another in the world and photographs each twice: as in play, and
 * from steeply above with its tasks, spawns and coins marked. Make groups the levels and saves two
 * sheets per group, Look places the camera, and Marks builds the markers as a single mesh.
 */
using Gloomrun.Content;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Every level from above with its spots marked, and as the player sees it.</summary>
internal static class LevelsSheet
{
    private static readonly Color[] TaskColors =
        [Palette.Ember, Palette.Sky, Palette.Gem, Palette.Dusk, Color.White, Color.Hex(0xFF8A2B), Color.Hex(0x1F8F7A)];

    public static void Make(HeadlessHost host, Studio studio)
    {
        // Regular levels are grouped by theme; those of any other mode share one group, whatever
        // their theme.
        foreach (var levels in Assets.All<LevelDefinition>().GroupBy(level => level.gameMode == GameMode.Regular ? level.theme.Name : "Challenges"))
        {
            var above = new ContactSheet(studio, columns: Math.Min(5, levels.Count()), cellWidth: 450, cellHeight: 580);
            var inPlay = new ContactSheet(studio, columns: 5, cellWidth: 450, cellHeight: 800);
            foreach (var (index, level) in levels.Index())
            {
                var place = level.BuildPlace().Spawn();
                host.Wait(0.2f);
                // This picture must come before the marks are added to the place, or they would
                // show in it.
                inPlay.Add(level.Name, Look(place, level, Viewpoint(level, index), pitch: 55, distance: 34));
                place.Add(Marks(level.Layout));
                above.Add(level.Name, Look(place, level, default, pitch: 80, distance: 52));
                // The place has to be gone before the next level is built, or the two would stand
                // in each other.
                place.DestroyNow();
            }
            above.Save($"levels-{levels.Key.ToLowerInvariant()}-above");
            inPlay.Save($"levels-{levels.Key.ToLowerInvariant()}");
        }
    }

    // Every other picture is taken from the edge, where the surroundings show.
    private static Vector3 Viewpoint(LevelDefinition level, int index) =>
        (index % 4) switch { 1 => level.Layout.Bounds.Max.OnFloor() * 0.9f, 3 => level.Layout.Bounds.Min.OnFloor() * 0.9f, _ => default };

    private static Camera Look(SceneObject place, LevelDefinition level, Vector3 at, float pitch, float distance)
    {
        var rotation = Turn.Euler(pitch, 0, 0);
        // Backs the camera away from the point it looks at, against its own line of sight. At
        // pitch 80 and distance 52 that is about 51 up and 9 back.
        var mount = new SceneObject { LocalRotation = rotation, LocalPosition = at - rotation.Rotate(Vector3.UnitZ) * distance };
        return mount.Spawn(place).Add(new Camera { Background = level.theme.Sky });
    }

    // A task is a ring and its dots, in one colour; spawns are triangles.
    private static SceneObject Marks(LevelLayout layout) => new()
    {
        new MeshRenderer(MeshBuilder.Build(mesh =>
        {
            // Colours repeat after seven tasks, so the eighth looks like the first.
            foreach (var (index, task) in layout.Tasks.Index())
            {
                mesh.Torus(0.45f, 0.16f, TaskColors[index % TaskColors.Length]).At(task.Start.Position + Vector3.UnitY * 0.2f);
                foreach (var use in task.Uses) mesh.Cylinder(0.35f, 0.2f, TaskColors[index % TaskColors.Length]).At(use.Position);
            }
            // Three sides turn the cylinder into a triangle. The impostor's, below, is larger and
            // in another colour.
            foreach (var spawn in layout.CrewmateSpawns) mesh.Cylinder(0.5f, 0.2f, Palette.Leaf, 3).At(spawn.Position);
            mesh.Cylinder(0.8f, 0.2f, Palette.Ink, 3).At(layout.ImpostorSpawn.Position);
            foreach (var coin in layout.CoinPoints.SelectMany(point => LevelLayout.CoinsAround(point.Position)))
            {
                mesh.Sphere(0.2f, Palette.Lantern).At(coin);
            }
        })),
    };
}
