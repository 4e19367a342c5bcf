using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Takes pictures of 3D things away from the screen: icons once, live views once a frame.</summary>
public sealed unsafe class ScenePictures : IScenePictures, IDisposable
{
    private const float IconOutline = 0.021f;
    private const int IconFramesKept = 600;

    private readonly GlWindow window;
    private readonly Caches.Cache<ModelSprite, SKImage> icons;
    private readonly Caches.Cache<RenderTexture, DrawTarget> liveViews;
    private readonly Caches.Cache<Sprite, GlTexture> billboards;
    private readonly HashSet<RenderTexture> drawnThisFrame = [];
    private float pixelsPerUnit = 1;
    private bool warmedUp;

    public ScenePictures(GlWindow window, Caches caches, bool antiAliased)
    {
        this.window = window;
        Scene = new SceneDrawer(window.Gl, caches, sprite => billboards![sprite].Name);
        // An icon outlives its screen, for the moment the player comes back, but a full shelf of them takes megabytes.
        icons = caches.New<ModelSprite, SKImage>(IconFramesKept, TakeIcon, outlivesScenes: true);
        liveViews = caches.New(framesKept: 120, (RenderTexture texture) =>
            DrawTarget.OfTexture(window, Pixels(texture.Size.X), Pixels(texture.Size.Y), antiAliased));
        billboards = caches.New<Sprite, GlTexture>(Caches.MostFramesKept, Upload);
    }

    /// <summary>Without one, every icon is made in the frame that first shows it.</summary>
    public FrameBudget? IconBudget { get; set; } = new();

    internal SceneDrawer Scene { get; }

    public SKImage? Get(Sprite sprite) => sprite switch
    {
        ModelSprite model when icons.Holds(model) || IconBudget?.AllowsMore() != false => icons[model],
        RenderTexture texture => LiveView(texture),
        _ => null,
    };

    /// <summary>An anti-aliased picture of a tree, asleep or awake, on a clear ground. The caller owns it.</summary>
    public SKImage Take(SceneObject model, Vector3 angles, (Vector3, float)? frame, int width, int height, float outline = IconOutline) =>
        Take(width, height, Color.Clear, () => Scene.Draw(model, Framing.Of(model, angles, frame, (float)width / height), outline));

    /// <summary>An anti-aliased picture of what a camera sees. The caller owns it.</summary>
    public SKImage Take(Camera camera, int width, int height) =>
        Take(width, height, camera.Background, () => Scene.Draw(camera, (float)width / height, height / Screen.Height * 2));

    public void Dispose() => Scene.Dispose();

    internal void BeginFrame(float scale)
    {
        if (scale != pixelsPerUnit)
        {
            liveViews.Clear();
            icons.Clear();
        }
        pixelsPerUnit = scale;
        IconBudget?.BeginFrame();
        drawnThisFrame.Clear();

        // An icon cannot be taken in the middle of the scene that shows it.
        foreach (var renderer in LiveList<Renderer>.Current)
        {
            if (renderer is SpriteRenderer { Sprite: { } sprite }) _ = billboards[sprite];
        }
    }

    private int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * pixelsPerUnit));

    // Twice the size it is usually shown at, since icons also turn up large.
    private SKImage TakeIcon(ModelSprite icon) => Take(icon.Build(), icon.View, icon.Frame, Pixels(icon.Size.X * 2), Pixels(icon.Size.Y * 2));

    private SKImage Take(int width, int height, Color ground, Action draw)
    {
        using var target = DrawTarget.OfTexture(window, width, height, antiAliased: true);
        Begin(target, ground);
        draw();
        target.Resolve();
        var picture = target.ReadPixels();
        window.Skia.ResetContext();
        return picture;
    }

    private SKImage? LiveView(RenderTexture texture)
    {
        foreach (var camera in LiveList<Camera>.Current)
        {
            if (camera.Target != texture) continue;
            WarmUpWith(camera);
            var keepsLast = texture.IsHeld && liveViews.Holds(texture);
            var target = liveViews[texture];
            if (!keepsLast && drawnThisFrame.Add(texture))
            {
                Begin(target, camera.Background);
                Scene.Draw(camera, texture.Size.X / texture.Size.Y, texture.Size.Y / Screen.Height);
                target.Resolve();
                window.Skia.ResetContext();
            }
            return target.Image;
        }
        return null;
    }

    // The driver compiles for anti-aliasing at the first such picture. Better as the menu loads than as a list of icons opens.
    private void WarmUpWith(Camera camera)
    {
        if (!warmedUp) Take(camera, 32, 32).Dispose();
        warmedUp = true;
    }

    private void Begin(DrawTarget target, Color ground)
    {
        target.Clear(ground);
        window.Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    private GlTexture Upload(Sprite sprite)
    {
        // A texture is made once, so its icon cannot wait.
        if (sprite is ModelSprite model) _ = icons[model];

        using var straight = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(straight.Info.WithAlphaType(SKAlphaType.Premul));
        SpriteArt.Draw(surface.Canvas, sprite, straight.Info.Rect, this);
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new GlTexture(window.Gl, Textures.Create(window.Gl, straight.Width, straight.Height, (void*)straight.GetPixels()));
    }

    private sealed record GlTexture(GL Gl, uint Name) : IDisposable
    {
        public void Dispose() => Gl.DeleteTexture(Name);
    }
}
