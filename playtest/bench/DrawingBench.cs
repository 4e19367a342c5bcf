using Gloomrun.Content;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Session;
using static SDL.SDL3;

namespace Gloomrun.Playtest;

/// <summary>The cost of drawing, in a real window of 540 × 960, against an empty frame in the same window.</summary>
internal sealed unsafe class DrawingBench : IDisposable
{
    private const double TimesEmpty = 24;

    private readonly GameWindow window = new();
    private readonly FrameDrawer drawer;
    private readonly double limit;

    private DrawingBench()
    {
        SDL_SetWindowSize(window.Gl.Handle, 540, 960);
        SDL_SyncWindow(window.Gl.Handle);
        SDL_GL_SetSwapInterval(0);
        drawer = new FrameDrawer(window.Gl, antiAliased: false);
        var empty = Bench.Percentile(Enumerable.Range(0, 600).Select(_ => Frame(() => window.Target.Clear(Palette.Night))), 50);
        Bench.Note("empty frame", empty, $"ms on {window.Gl.RendererName}");
        limit = TimesEmpty * empty;
    }

    public static void Round(Bench bench)
    {
        using var drawing = new DrawingBench();
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        var session = new StagedRound(host, LogicBench.BusiestLevel, PlayerRole.Crewmate).Session;
        var player = new CarefulPlayer(host);
        var (frames, triangles) = (new List<double>(), 0);
        while (session.SessionActive)
        {
            player.Act();
            host.Step();
            frames.Add(drawing.Draw());
            triangles = Math.Max(triangles, drawing.drawer.TrianglesDrawn);
        }
        var median = Bench.Percentile(frames, 50);
        Bench.Note($"most triangles in {World.ActiveName}", triangles, "");
        bench.AtMost(drawing.limit, "round median frame", median, "ms");
        bench.AtMost(2 * median, "round 99th percentile frame", Bench.Percentile(frames, 99), "ms");
    }

    /// <summary>The outfit screen's icons are made as each tab is first opened, which must not be felt.</summary>
    public static void Outfits(Bench bench)
    {
        using var drawing = new DrawingBench();
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 8 }.ToPreferences());
        host.Boot();
        host.Player.Find("Play");

        // As the program does behind its intro.
        VectorRaster.Warm(Assets.All<VectorSprite>());
        drawing.drawer.WarmUp();
        Play(60);
        foreach (var tab in new[] { "Outfits", "Weapons", "Powerups", "Skins" })
        {
            var point = host.Player.Find(tab).Point;
            host.Player.Press(point);
            host.Run.Input.Send(new PointerEvent(PointerPhase.Up, point));
            bench.AtMost(100, $"longest frame on first opening {tab}", Play(40).Max(), "ms");
        }
        bench.AtMost(drawing.limit, "median frame with the skins open", Bench.Percentile(Play(120), 50), "ms");

        double[] Play(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Bench.Milliseconds(() => host.Step()) + drawing.Draw())];
    }

    /// <summary>Every stop of the tour, once its pictures have been made.</summary>
    public static void Screens(Bench bench)
    {
        using var drawing = new DrawingBench();
        Tour.PlayThrough(only: null, (_, name) =>
        {
            // The first frames settle what the screen has just opened; the median of many more evens out the machine.
            var frames = Enumerable.Range(0, 75).Select(_ => drawing.Draw()).ToArray();
            bench.AtMost(drawing.limit, $"screen {name}", Bench.Percentile(frames[15..], 50), "ms");
        });
    }

    public void Dispose()
    {
        drawer.Dispose();
        window.Dispose();
    }

    private double Draw() => Frame(() => drawer.Draw(window.Target));

    private double Frame(Action draw) => Bench.Milliseconds(() =>
    {
        SDL_PumpEvents();
        draw();
        window.Present();
        window.Gl.Gl.Finish();
    });
}
