using Norvane.Basics.UI;
using Norvane.Duskhollow.Core;
using Norvane.Duskhollow.Scenes;

namespace Gloomrun.Desktop;

/// <summary>
/// The game stores most records only when it is told of a pause, and a desktop gives no warning before it kills.
/// So now and then, between two frames, we tell it "pause", write, and tell it "resume": the file always holds one
/// moment of the game.
/// </summary>
public sealed class Checkpoints
{
    public const string FailureMessage = "Your progress could not be saved. The disk may be full or read-only. The game will keep trying.";

    private const float Interval = 3;

    private readonly Run run;
    private readonly Action<Preferences> write;
    private readonly SceneTypeVariable sceneType;
    // None yet, so that the first checkpoint writes: a save that cannot be written is then told at once, not first when
    // something changes.
    private int writtenVersion = -1;
    private float lastAt;
    private bool sceneChanged;
    private bool failing;
    private bool playerWasTold;

    public Checkpoints(Run run, Action<Preferences> write)
    {
        (this.run, this.write) = (run, write);
        run.MakeCurrent();
        sceneType = Assets.All<SceneTypeVariable>().Single();
        run.Scenes.Loaded += _ => sceneChanged = true;
    }

    private bool InRound => sceneType.Value == SceneType.Gameplay;

    public void AfterFrame()
    {
        if (sceneChanged || run.CheckpointRequested || (Time.UnscaledNow - lastAt >= Interval && !InRound))
        {
            Pause();
            Resume();
        }
        if (!failing || playerWasTold || sceneType.Value != SceneType.Menu) return;
        playerWasTold = true;
        Log.Guard(static () => Popup.Spawn<ErrorTextPopup>().Init(FailureMessage, null));
    }

    public void Pause()
    {
        run.NotifyPause(true);
        (sceneChanged, run.CheckpointRequested, lastAt) = (false, false, Time.UnscaledNow);
        WriteIfChanged();
    }

    public void Resume() => run.NotifyPause(false);

    /// <summary>
    /// Ends the run in order and writes what it left, changed or not: every record has been read by now, so the file
    /// may become the backup, which after a run that mended something may still hold the damage.
    /// </summary>
    public void Quit()
    {
        run.NotifyPause(true);
        run.Dispose();
        WriteIfChanged(always: true);
    }

    private void WriteIfChanged(bool always = false)
    {
        var preferences = run.Platform.Preferences;
        if (preferences.Version == writtenVersion && !always) return;
        try
        {
            write(preferences);
            (writtenVersion, failing) = (preferences.Version, false);
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            if (!failing) Log.Error($"The save could not be written: {trouble.Message}");
            failing = true;
        }
    }
}
