/*
 * Starts the tutorial with the lowest priority number among those not yet done whose trigger
 * holds, provided the lock flag is down and nothing is running. OnInit turns the saved ids into a
 * set of assets; the completion callback adds to that set, and SaveProgress writes it back as ids
 * on pause changes and on destruction. Tutorials start only through a call to CheckTutorials or
 * DebugStartTutorial.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class TutorialConfigs : AssetConfigs<TutorialConfigs>
{
    public string tutorialsPath = "Tutorials/";

    /// <summary>While it is up, no tutorial starts.</summary>
    public required FlagVariable tutorialLockFlag;
}

/// <summary>Runs the tutorials that are written as graphs, one at a time, and remembers which are done.</summary>
public sealed class TutorialSystemManager : ConfigSingleton<TutorialConfigs, TutorialSystemManager>
{
    private PersistenceManager persistenceManager = null!;
    private TutorialAsset[] allTutorials = [];
    /// <summary>
    /// Kept for the manager's lifetime; its ids go stale as tutorials finish and are rewritten from
    /// completedTutorials at each save.
    /// </summary>
    private State persistenceState = null!;
    private HashSet<TutorialAsset> completedTutorials = [];

    public override bool KeepBetweenScenes => true;

    public TutorialInstance? ActiveTutorial { get; private set; }
    public bool CanStartATutorial => !configs.tutorialLockFlag.IsUp && ActiveTutorial is null;
    /// <summary>
    /// Filtered afresh at each enumeration. The running tutorial is still included, since it joins
    /// the completed set only when it ends.
    /// </summary>
    public IEnumerable<TutorialAsset> AvailableTutorials => allTutorials.Where(tutorial => !completedTutorials.Contains(tutorial));

    public void CheckTutorials()
    {
        if (!CanStartATutorial) return;
        var due = AvailableTutorials.OrderBy(tutorial => tutorial.priority).FirstOrDefault(tutorial => tutorial.CheckTriggered());
        if (due is not null) StartTutorial(due);
    }

    public void ReenableTutorial(TutorialAsset tutorial)
    {
        // Remove returns false for a tutorial that was not done, so the reset hook runs only when
        // something was undone.
        if (completedTutorials.Remove(tutorial)) tutorial.OnCompletionReset();
    }

    public void DebugStartTutorial(TutorialAsset tutorial)
    {
        // Ignores the lock flag, the trigger and earlier completion; only a running tutorial
        // prevents the start.
        if (ActiveTutorial is null) StartTutorial(tutorial);
    }

    public void DebugSkipActiveTutorial() => ActiveTutorial?.Skip();

    public void DebugSkipAllTutorials()
    {
        DebugSkipActiveTutorial();
        // The array fixes the list before the loop adds to the set that AvailableTutorials filters
        // by.
        foreach (var tutorial in AvailableTutorials.ToArray()) DebugSkipTutorial(tutorial);
    }

    public void DebugSkipTutorial(TutorialAsset tutorial)
    {
        if (completedTutorials.Contains(tutorial)) return;
        if (ActiveTutorial?.Asset == tutorial)
        {
            ActiveTutorial.Skip();
            return;
        }
        completedTutorials.Add(tutorial);
        tutorial.OnRegisteredAsCompleted();
    }

    protected override void OnInit()
    {
        persistenceManager = PersistenceManager.Instance;
        allTutorials = Assets.InFolder<TutorialAsset>(configs.tutorialsPath);
        persistenceState = persistenceManager.Load<State>() ?? new State();
        // A saved id that matches no loaded asset is dropped here, and so vanishes from the next
        // save.
        completedTutorials = [.. allTutorials.Where(tutorial => persistenceState.completedTutorialIds.Contains(tutorial.id))];
        foreach (var tutorial in completedTutorials) tutorial.OnRegisteredAsCompleted();
    }

    protected override void OnPauseChanged(bool paused) => SaveProgress();

    protected override void OnDestroyed() => SaveProgress();

    private void StartTutorial(TutorialAsset tutorial)
    {
        // Assigned before Begin, so that a tutorial that finishes during Begin still leaves
        // ActiveTutorial null.
        ActiveTutorial = tutorial.GenerateInstance();
        ActiveTutorial.Begin(() =>
        {
            completedTutorials.Add(tutorial);
            ActiveTutorial = null;
        });
    }

    private void SaveProgress()
    {
        persistenceState.completedTutorialIds = [.. completedTutorials.Select(tutorial => tutorial.id)];
        try
        {
            persistenceManager.Store(persistenceState);
        }
        catch
        {
            Popup.Spawn<DebugTextMessagePopup>().ShowMessage("Saving data failed", false);
            throw;
        }
    }

    public sealed class State
    {
        public string[] completedTutorialIds = [];
    }
}
