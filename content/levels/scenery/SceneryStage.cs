/*
 * Collects scenery while a level is being built and turns it into one object tree at the end.
 * Still meshes are merged into patch builders by position, shadows and halos have a builder each,
 * and moving things stay separate objects. Light also records a pool in the shared Twilight. Build
 * reads the builders out, so it must come after the last call that adds scenery.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Gathers scenery into a few meshes, one for each patch of the level, so that patches out of view are not drawn.</summary>
internal sealed class SceneryStage(LevelTheme theme, Twilight twilight)
{
    private const float PatchWidth = 5, PatchDepth = 10;

    private static readonly Color Shadow = Palette.Ink with { A = 0.2f };

    private readonly Dictionary<(int, int), MeshBuilder> patches = [];
    private readonly MeshBuilder shadows = new(), halos = new();
    private readonly List<SceneObject> moving = [];

    public MeshBuilder Near(Vector3 point)
    {
        // Floor and not a bare cast: x = -2 gives -1, where a cast would give 0 and merge it with
        // the patch of x = 2.
        var key = ((int)MathF.Floor(point.X / PatchWidth), (int)MathF.Floor(point.Z / PatchDepth));
        return patches.TryGetValue(key, out var patch) ? patch : patches[key] = new MeshBuilder { Sides = 8 };
    }

    public void Place(Prop prop, Spot spot, float scale = 1, Color? shade = null)
    {
        Near(spot.Position).Add(shade is { } tint ? Shaded(prop.Mesh, tint) : prop.Mesh).Scale(scale).At(spot);
        if (prop.Lamp is { } lamp) Light(spot.Position, lamp);
        if (prop.Moving.Length == 0) return;
        // The count grows when the mount is added below, so the parts of one prop share a phase
        // and the next moving thing is 1.7 further on.
        var mount = spot.ToObject("Prop").With(prop.Moving.Select(part => part.Build(phase: moving.Count * 1.7f)));
        mount.LocalScale = new Vector3(scale);
        Add(mount);
    }

    public void Add(SceneObject movingThing) => moving.Add(movingThing);

    public void Light(Vector3 foot, Lamp lamp)
    {
        var color = lamp.Color ?? theme.Lamplight;
        twilight.AddPool(foot, lamp.Reach, color);
        // A lamp of height 0 still lights the ground but gets no halo.
        if (lamp.Height <= 0) return;
        halos.Haze(lamp.Reach * 0.24f, color with { A = 0.55f }, 10).Turn(-35, 0, 0).At(foot + new Vector3(0, lamp.Height + 0.3f, -0.2f));
    }

    public void ShadowOf(Obstacle obstacle)
    {
        var area = obstacle.Area;
        var shape = obstacle.IsRound ? shadows.Disc(area.Width / 2 + 0.14f, Shadow) : shadows.Tile(area.Width + 0.2f, area.Height + 0.3f, Shadow);
        shape.At(area.Center.OnFloor() + new Vector3(0.08f, 0, -0.12f));
    }

    public SceneObject Build(Mesh floor) => new("Scenery")
    {
        Static("Floor", floor, Material.Floor),
        Static("Shadows", shadows.ToMesh(), Material.Decal),
        patches.Values.Select(patch => Static("Patch", patch.ToMesh(), Material.Toon)),
        Static("Halos", halos.ToMesh(), Material.SeeThrough),
        moving,
    };

    private static SceneObject Static(string name, Mesh mesh, Material material) =>
        new(name) { new MeshRenderer(mesh) { Material = material, IsStatic = true } };

    private static Mesh Shaded(Mesh mesh, Color shade)
    {
        // Works on a copy, since the same prop mesh is used wherever the prop stands.
        Vertex[] vertices = [.. mesh.Vertices];
        foreach (ref var vertex in vertices.AsSpan())
        {
            // Red sits in the lowest byte, then green, then blue. A red of 200 under a shade of
            // 0.96 becomes 192.
            var own = new Color(vertex.Color & 255, vertex.Color >> 8 & 255, vertex.Color >> 16 & 255, 255) * (1 / 255f);
            if (vertex.Glow == 0) vertex.Color = (own * shade).Packed;
        }
        return new Mesh(vertices, mesh.Indices);
    }
}
