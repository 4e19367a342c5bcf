/*
 * Runs the game in a desktop window. The constructor opens services, window and drawing while the
 * run is built on another thread, and Play loads the boot scene, draws a first frame, starts the
 * slower helpers and then loops until a quit is asked for. Each pass handles events, steps the run
 * and lets the checkpoints follow. Pausing stops the stepping but not the events or reminders.
 * Play is meant to be called once, followed by Dispose.
 */
using System.Threading.Tasks;
using Gloomrun.Content;
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Boot;
using SDL;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>One run of the game in a window, from the first frame to the last checkpoint.</summary>
internal sealed unsafe class DesktopGame : IDisposable
{
    private const int RestMilliseconds = 250;

    private readonly QuitSignals signals;
    private readonly Gamepads gamepads = new();
    private readonly FramePacer pacer = new();
    private readonly GameWindow window;
    private readonly Controls controls;
    private readonly FrameDrawer drawer;
    private readonly DesktopServices services;
    private readonly DesktopDevice device;
    private readonly Run run;
    private readonly Checkpoints checkpoints;
    /// <summary>
    /// Kept as one delegate, since passing the method itself to Step would allocate a new one each
    /// frame.
    /// </summary>
    private readonly Action draw;
    /// <summary>
    /// Null until the first frame is drawn, so every use has to allow for that.
    /// </summary>
    private Speaker? speaker;
    private bool paused;
    private bool closed;

    public DesktopGame(DataFolder folder, ILogSink log, QuitSignals signals, bool debug)
    {
        this.signals = signals;
        // A mistake in the settings goes to the console as well as the log, and does not by itself
        // stop the start.
        var settings = new Settings(folder.File("settings.json"), mistake =>
        {
            Console.Error.WriteLine(mistake);
            log.Write(LogLevel.Warning, mistake);
        });
        var file = new PreferencesFile(folder.Path, log);
        var preferences = file.Load();
        services = new DesktopServices(folder, settings, preferences, log);
        device = new DesktopDevice(folder, settings, gamepads, log) { IsDebug = debug };
        var platform = new Platform { Preferences = preferences, Log = log, Clock = TimeProvider.System, Device = device, Services = services.All };

        // The content is put together while the window and its drawing open, since each takes a good part of the start.
        // The boot mends every stored record before the first frame; reading each kind the first time is most of that.
        _ = Task.Run(() => { foreach (var entry in StoredEntries.All) entry.Warm(); });
        var making = Task.Run(() => new Run(platform, GameContent.AddTo, seed: Random.Shared.Next()));
        window = new GameWindow();
        device.RefreshRate = (int)MathF.Round(window.RefreshRate);
        // Waits for the content. GetResult rethrows a failure as it was, not wrapped in an
        // AggregateException, so a StartException would still be recognised by Program.
        run = making.GetAwaiter().GetResult();
        // The run was built on a pool thread, so it is made current here, on the thread that will
        // step it.
        run.MakeCurrent();
        checkpoints = new Checkpoints(run, file.Write);
        controls = new Controls(window, gamepads);
        drawer = new FrameDrawer(window.Gl, window.AntiAliased);
        draw = Draw;
        run.Scenes.Unloaded += _ => GiveMemoryBack();
        run.Scenes.Loaded += _ => GiveMemoryBack();
        services.All.Ads.VideoEventRaised += PlayClipSound;
        // There is a run to end in order now: a signal from here on is heard between two frames, or before the first.
        signals.Listen();
    }

    /// <summary>
    /// On a 144 Hz screen a target of 60 gives 60 and a target of 240 gives 144; zero or less means
    /// no target and gives 144.
    /// </summary>
    private float FrameRate => device.TargetFrameRate > 0 ? Math.Min(device.TargetFrameRate, window.RefreshRate) : window.RefreshRate;

    public void Play()
    {
        World.Load(GameContent.BootScene);
        // No time passes in this frame. It is drawn before the helpers start, so that the player
        // sees something first.
        run.Step(0, draw);
        Log.Info("The first frame is drawn.");
        StartWhatCanWait();

        while (!closed && !signals.Received && !run.QuitRequested)
        {
            SDL_Event happening;
            // A paused game sleeps here until an event comes, for 250 milliseconds at most, so
            // reminders and quit signals are still looked at about four times a second.
            if (paused && SDL_WaitEventTimeout(&happening, RestMilliseconds)) Handle(happening);
            // Read before the remaining events: if one of those ends the pause, this pass steps
            // with 0 seconds and the time spent paused is not played.
            var seconds = paused ? 0 : pacer.Wait(FrameRate);
            while (SDL_PollEvent(&happening)) Handle(happening);
            services.Reminders.ShowWhatIsDue();
            if (paused) continue;
            run.Step(seconds, draw);
            checkpoints.AfterFrame();
        }
        // A quit before the first frame has no rate to tell.
        var rate = Time.UnscaledNow > 0 ? Time.Frame / Time.UnscaledNow : 0;
        Log.Info($"Quitting after {rate:0.0} frames a second on average.");
        checkpoints.Quit();
    }

    public void Dispose()
    {
        // The drawer works with the window's Gl, so it goes before the window.
        speaker?.Dispose();
        drawer.Dispose();
        window.Dispose();
        services.Dispose();
    }

    // Behind the loading screen nobody sees the pause, and the round then needs no full collection.
    private static void GiveMemoryBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void StartWhatCanWait()
    {
        // The list is taken on this thread and only the rasterising is left to the other, which as
        // a background thread cannot hold up the exit.
        var art = Assets.All<VectorSprite>();
        new System.Threading.Thread(() => VectorRaster.Warm(art)) { Name = "Art warm-up", IsBackground = true }.Start();
        drawer.WarmUp();
        speaker = new Speaker(run);
        Gamepads.StartLooking();
        // Stays last, so that the time spent starting these helpers is not counted as the length
        // of the next frame.
        pacer.Restart();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                SetPaused(false);
                break;
            // No frames are stepped in a pause, so an uncovered window has to be painted again
            // from here.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when paused:
                Draw();
                break;
        }
        // Asked after the switch, so the click that ends a pause also reaches the controls, while
        // the event that begins one does not.
        if (paused) gamepads.Handle(happening);
        else controls.Handle(happening, run.Input);
    }

    private void SetPaused(bool pause)
    {
        // Losing focus and being minimised can both be reported for one pause; the second changes
        // nothing and is not logged.
        if (pause == paused) return;
        paused = pause;
        speaker?.Paused = pause;
        run.Platform.Log.Write(LogLevel.Info, pause ? "Paused." : "Resumed.");
        if (pause)
        {
            // Input still held is let go, because its release may come while events no longer
            // reach the controls.
            controls.LetGo(run.Input);
            checkpoints.Pause();
        }
        else
        {
            checkpoints.Resume();
            pacer.Restart();
        }
        run.NotifyFocus(!pause);
    }

    private void Draw()
    {
        drawer.Draw(window.Target);
        window.Present();
    }

    private void PlayClipSound(VideoEvent videoEvent)
    {
        // The setting is asked only on opening. Closing clears the interlude regardless, so it
        // cannot outlast the clip.
        if (videoEvent == VideoEvent.Opened && AudioManager.Instance.SfxActive) speaker?.SetInterlude(Sfx.RewardedClip);
        if (videoEvent == VideoEvent.Closed) speaker?.SetInterlude(null);
    }
}
