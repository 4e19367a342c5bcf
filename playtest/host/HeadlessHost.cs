using Gloomrun.Content;
using Gloomrun.Desktop;

namespace Gloomrun.Playtest;

/// <summary>
/// Runs the real game with no window, on a stepped clock. It begins with all content loaded and no scene;
/// <see cref="Boot"/> starts the game. Any logged error that was not expected is thrown from the next step.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const string FullDiskError = "The disk is full.";

    private readonly int seed;
    private readonly Action<AssetLibrary>? extraContent;
    private readonly PreferencesFile? file;
    private readonly List<string> expectedErrors = [FakeBackend.OfflineError, FullDiskError];
    private Checkpoints checkpoints = null!;
    private KeyValuePair<string, object>[] onDisk;
    private double played;

    /// <param name="extraContent">Fixtures, added after the game's own content.</param>
    /// <param name="dataFolder">Where the preferences are loaded from and written to, as the desktop does; in memory if none.</param>
    public HeadlessHost(int seed = 1, Preferences? preferences = null, Action<AssetLibrary>? extraContent = null, string? dataFolder = null)
    {
        this.seed = seed;
        this.extraContent = extraContent;
        file = dataFolder is null ? null : new PreferencesFile(dataFolder, Log);
        Preferences = preferences ?? file?.Load() ?? new Preferences();
        onDisk = [.. Preferences.Entries];
        Run = NewRun();
    }

    /// <summary>After each frame and its checkpoint.</summary>
    public event Action? Stepped;

    public Run Run { get; private set; }
    public Preferences Preferences { get; private set; }
    public RecordedLog Log { get; } = new();
    public SteppedClock Clock { get; } = new();
    public FakeDevice Device { get; } = new();
    public Player Player => field ??= new Player(this);
    public FakeServices Services { get; } = new();

    /// <summary>Takes the place of the fake videos from the next restart on.</summary>
    public IAdService? RealAds { get; set; }

    /// <summary>Takes the place of the fake backend from the next restart on.</summary>
    public IBackend? RealBackend { get; set; }

    public bool DiskIsFull { get; set; }
    public int Writes { get; private set; }

    /// <summary>Over all runs.</summary>
    public float SecondsPlayed => (float)played;

    public float FrameSeconds { get; set; } = 1 / 60f;

    public void Boot() => LoadScene(GameContent.BootScene);

    public void LoadScene(string name)
    {
        Run.MakeCurrent();
        World.Load(name);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            played += FrameSeconds;
            Run.Step(FrameSeconds);
            checkpoints.AfterFrame();
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds) throw new PlaytestException($"Waited {atMostSeconds} s in vain for: {what}");
            Step();
        }
    }

    /// <summary>Quits in order and makes a new run on the same preferences. Call <see cref="Boot"/> to start it.</summary>
    public void Restart()
    {
        checkpoints.Quit();
        if (DiskIsFull) Preferences = new Preferences(onDisk);
        Run = NewRun();
        ThrowOnErrors();
    }

    /// <summary>Like <see cref="Restart"/>, but without warning: only what the last checkpoint wrote is left.</summary>
    public void Kill()
    {
        Run.Dispose();
        Preferences = file?.Load() ?? new Preferences(onDisk);
        Run = NewRun();
        ThrowOnErrors();
    }

    /// <summary>Switches away from the game for a while and comes back.</summary>
    public void PauseFor(TimeSpan away)
    {
        Run.Input.ReleaseAll();
        Run.NotifyFocus(false);
        checkpoints.Pause();
        Clock.Now += away;
        checkpoints.Resume();
        Run.NotifyFocus(true);
        Step();
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        Run.Dispose();
        ThrowOnErrors();
    }

    private Run NewRun()
    {
        var platform = new Platform { Preferences = Preferences, Log = Log, Clock = Clock, Device = Device, Services = Services.ForNewRun(RealAds, RealBackend) };
        var run = new Run(platform, library =>
        {
            GameContent.AddTo(library);
            extraContent?.Invoke(library);
        }, seed);
        checkpoints = new Checkpoints(run, WriteToDisk);
        return run;
    }

    private void WriteToDisk(Preferences preferences)
    {
        if (DiskIsFull) throw new IOException(FullDiskError);
        file?.Write(preferences);
        onDisk = [.. preferences.Entries];
        Writes++;
    }

    private void ThrowOnErrors()
    {
        if (Log.Errors.Count == 0) return;
        var unexpected = Log.Errors.Where(error => !expectedErrors.Any(error.Contains)).Distinct().ToArray();
        Log.Errors.Clear();
        if (unexpected.Length > 0) throw new PlaytestException($"The game logged an error:\n{string.Join('\n', unexpected)}");
    }
}
