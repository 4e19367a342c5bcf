using Silk.NET.OpenGL;

namespace Gloomrun.Desktop;

/// <summary>Draws 3D into whatever target and viewport are bound.</summary>
internal sealed partial class SceneDrawer(GL gl, Caches caches, Func<Sprite, uint> textureOf) : IDisposable
{
    // Where less of the world than this fills the picture from top to bottom, it is a close-up.
    private const float CloseUpHeight = 9;

    // An outline of the usual width is kept between these shares of the screen's height, however near or far it is.
    private static readonly Vector2 OutlineLimits = new(4.8f / Screen.Height, 8.5f / Screen.Height);

    private readonly Caches.Cache<Mesh, GpuMesh> meshes = caches.New(framesKept: 1800, (Mesh mesh) => new GpuMesh(gl, mesh));
    private readonly Caches.Cache<Mesh, GpuMesh> closeUps = caches.New(framesKept: 1800, (Mesh mesh) => new GpuMesh(gl, Rounding.Round(mesh)));
    private readonly DrawList list = new();
    private readonly StaticBatches statics = new();
    private readonly List<SceneObject> stages = [];
    private Viewpoint view;
    private Vector2 outlineScale;

    public int TrianglesDrawn { get; set; }

    /// <param name="shareOfScreen">How tall the picture is shown, against the screen's height.</param>
    public void Draw(Camera camera, float aspect, float shareOfScreen = 1)
    {
        Begin(new Viewpoint(camera, aspect), OutlineLimits / shareOfScreen);
        if (camera.Stage is { } stage) list.AddTree(stage);
        else AddAllButStages();
        DrawLayers();
    }

    /// <param name="outline">The usual outline's width, as a share of the picture's height.</param>
    public void Draw(SceneObject tree, in Viewpoint viewpoint, float outline)
    {
        Begin(viewpoint, new Vector2(outline));
        list.AddTree(tree);
        DrawLayers();
    }

    public void Dispose() => stream.Dispose();

    private void Begin(in Viewpoint viewpoint, Vector2 outlineLimits)
    {
        view = viewpoint;
        outlineScale = outlineLimits * view.HeightAt(1) / Material.Toon.OutlineWidth;
        list.Begin(view);
    }

    private void AddAllButStages()
    {
        stages.Clear();
        foreach (var camera in LiveList<Camera>.Current)
        {
            if (camera.Stage is { } stage) stages.Add(stage);
        }
        foreach (var renderer in LiveList<Renderer>.Current)
        {
            if (!IsOnStage(renderer.SceneObject) && !statics.Offer(renderer)) list.Add(renderer);
        }
        statics.AddTo(list);
    }

    private bool IsOnStage(SceneObject thing)
    {
        foreach (var stage in stages)
        {
            if (thing.IsAtOrBelow(stage)) return true;
        }
        return false;
    }

    private void DrawLayers()
    {
        list.Sort();
        ResetState();
        foreach (var floor in list.Floors) DrawFlat(floor, Pass.Floor);
        foreach (var decal in list.Decals) DrawFlat(decal, Pass.Unlit);
        FlushShapes();

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        foreach (var solid in list.Solids) DrawMesh(solid, Pass.Lit);
        gl.CullFace(TriangleFace.Front);
        foreach (var solid in list.Solids) DrawMesh(solid, Pass.Outline);

        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        foreach (var item in list.Blended)
        {
            if (item is { Mesh: not null, Renderer.Material.Surface: Surface.Solid }) DrawFaded(item);
            else DrawFlat(item, Pass.Unlit);
        }
        FlushShapes();
        gl.Disable(EnableCap.DepthTest);
    }

    // Its depth goes in first, so that only the nearest surface is blended and the insides stay hidden.
    private void DrawFaded(in DrawItem item)
    {
        FlushShapes();
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        DrawMesh(item, Pass.Lit);
        gl.ColorMask(true, true, true, true);
        DrawMesh(item, Pass.Lit);
        gl.CullFace(TriangleFace.Front);
        DrawMesh(item, Pass.Outline);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
    }

    // Skia leaves the context in any state it likes.
    private void ResetState()
    {
        current = null;
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Multisample);
        gl.CullFace(TriangleFace.Back);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }
}
