/*
 * Keeps the current tutorial and its step, and turns events into the next piece of dialogue.
 * NextStep raises the step, and OnStateChange reports it and calls the handler of the current
 * tutorial. That handler shows rows through ShowDialogueRow, often with NextStep as the callback,
 * so closing them leads on to the next step. After a tutorial's last step the following one
 * becomes current, in the order of TutorialStates, but shows nothing until another event comes.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.PrizePacks;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Leads a new player through the six scripted tutorials. It moves only when a screen or a closed dialogue tells it to.</summary>
public sealed partial class TutorialManager : ConfigSingleton<TutorialStepsConfig, TutorialManager>
{
    private readonly Dictionary<ITutorialInternalStateVariable, ChangeChecker<Enum?>> stateCheckers = [];
    private TutorialStates _currentStates;
    private ChangeChecker<bool> isTutorialActiveChecker = null!;
    private ChangeChecker<bool> isMainMenuTutorialChecker = null!;
    private ChangeChecker<bool> isBedroomUnlockedChecker = null!;
    private PrizePackPopup? prizePacksPopup;
    private TutorialPopup? popupInstance;

    /// <summary><see cref="PartialyCompleted"/> is the long wait for the first bedroom.</summary>
    public enum TutorialStates { MainMenu, FirstPlay, Outfits, SecondPlay, DailyReward, PartialyCompleted, Bedroom, FullyCompleted }

    public override bool KeepBetweenScenes => true;

    public TutorialStates CurrentState
    {
        get => _currentStates;
        private set
        {
            Log.Info($"TUTORIAL STATE CHANGING: {_currentStates} -> {value}");
            _currentStates = value;
            // MainMenu and FirstPlay aren't stored, so a restart during either begins at
            // StateAtFirst, unless the map progress read by BringInStep puts the player further
            // on.
            if (value >= TutorialStates.Outfits) PersistenceManager.Instance.Store(StateKey, value);
        }
    }

    /// <summary>
    /// False at step 0 and in the two states that have no variable. The -1 that SetGlobalState
    /// gives FirstPlay counts as active.
    /// </summary>
    public bool IsTutorialActive => InternalStateVariable is { Step: not 0 };
    public Enum? InternalState => InternalStateVariable?.State;
    public ITutorialInternalStateVariable? InternalStateVariable => VariableOf(CurrentState);

    public static void FireStepAnalytics(string id) =>
        AnalyticsManager.Instance.Adapter.LogMultiParamsEvent(AnalyticsNames.TutorialStep, (AnalyticsNames.paramTutorialStep, id));

    public void NextStep()
    {
        if (InternalStateVariable is not { } variable) return;
        // With a CompletedStep of 4, going from 2 to 3 shows step 3, while going from 3 to 4 shows
        // no rows and moves to the next tutorial.
        if (++variable.Step < variable.CompletedStep)
        {
            OnStateChange();
            return;
        }
        // Runs once for the finished tutorial, so that its end is reported, and again for the new
        // one after the change.
        OnAnyStateChange();
        CurrentState++;
        OnAnyStateChange();
    }

    public void OnTutorialDebugButton() => Popup.Spawn<TutorialDebugPopup>().Init(CurrentState, state =>
    {
        // JumpTo leaves the chosen tutorial at step 0, or FirstPlay at -1, and NextStep then
        // enters step 1, or 0 for FirstPlay.
        JumpTo(state);
        NextStep();
    });

    public void SkipAll() => JumpTo(TutorialStates.FullyCompleted);

    private ITutorialInternalStateVariable? VariableOf(TutorialStates state) => state switch
    {
        TutorialStates.MainMenu => configs.mainMenuTutorialAsset,
        TutorialStates.FirstPlay => configs.firstPlayTutorialAsset,
        TutorialStates.Outfits => configs.outfitsTutorialAsset,
        TutorialStates.SecondPlay => configs.secondPlayTutorialAsset,
        TutorialStates.DailyReward => configs.dailyRewardTutorialAsset,
        TutorialStates.Bedroom => configs.bedroomTutorialAsset,
        TutorialStates.PartialyCompleted or TutorialStates.FullyCompleted => null,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    private void OnStateChange()
    {
        // Comes before the handler, which may call NextStep itself, or the steps would be reported
        // out of order.
        OnAnyStateChange();
        switch (CurrentState)
        {
            case TutorialStates.MainMenu: OnMainMenuStateChange(); break;
            case TutorialStates.FirstPlay: OnFirstPlayStateChange(); break;
            case TutorialStates.Outfits: OnOutfitStateChange(); break;
            case TutorialStates.SecondPlay: OnSecondPlayStateChange(); break;
            case TutorialStates.DailyReward: OnDailyRewardStateChange(); break;
            case TutorialStates.Bedroom: OnBedroomStateChange(); break;
        }
    }

    private void OnAnyStateChange()
    {
        Log.Info("State Change");
        if (InternalStateVariable is { State: var state } variable)
        {
            variable.FireAnalyticsTiggers(state);
            Log.Info($"State Checker {state} : {stateCheckers[variable].Value} -> {state} ");
            stateCheckers[variable].Value = state;
        }
        isTutorialActiveChecker.Value = IsTutorialActive;
        // True for SecondPlay as well, and false in PartialyCompleted and FullyCompleted, which
        // have no variable.
        isMainMenuTutorialChecker.Value = InternalStateVariable is not null && CurrentState != TutorialStates.FirstPlay;
        isBedroomUnlockedChecker.Value = CurrentState >= TutorialStates.Bedroom;
    }

    private void ShowCurrentRows<T>(TutorialInternalStateVariable<T> variable, Action? callback = null) where T : struct, Enum =>
        ShowDialogueRow(variable.RowsOf(variable.Value), callback);

    /// <summary>With no rows the callback never runs: the tutorial waits for the player.</summary>
    private void ShowDialogueRow(IReadOnlyList<BaseDialogueConfig> rows, Action? callback)
    {
        if (rows.Count == 0) return;
        // An open popup is reused, and Init replaces its rows and callback. A dismissed one is
        // inactive, so a new one is spawned.
        if (popupInstance is not { IsActiveAndEnabled: true, IsClosed: false }) popupInstance = Popup.Spawn<TutorialPopup>();
        popupInstance.Init(rows, callback, prizePacksPopup.OrNull());
        prizePacksPopup = null;
    }
}
