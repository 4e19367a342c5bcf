using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Tutorial;

// Only the tutorial is stored, never the step within it: a restart begins the current one again.
public sealed partial class TutorialManager
{
    public const string StateKey = "tutorialState";

    /// <summary>Where a player starts who has stored no tutorial, and one whose stored tutorial is none.</summary>
    public const TutorialStates StateAtFirst = TutorialStates.MainMenu;
    public const string TutorialExtraStateName = "Norvane.Duskhollow.Tutorial.TutorialManager+TutorialExtraState";

    private TutorialExtraState extraFlagsState = null!;

    protected override void OnInit()
    {
        var stored = PersistenceManager.Instance.Load(StateKey, StateAtFirst);
        if (!Enum.IsDefined(stored)) stored = StateAtFirst;
        Log.Info("Name: " + typeof(TutorialExtraState).FullName);
        extraFlagsState = PersistenceManager.Instance.Load<TutorialExtraState>(TutorialExtraStateName) ?? new TutorialExtraState();

        isTutorialActiveChecker = Holding(configs.tutorialActiveFlag);
        isMainMenuTutorialChecker = Holding(configs.mainMenuTutorialFlag);
        isBedroomUnlockedChecker = Holding(configs.bedroomUnlockedFlag);
        foreach (var variable in Enum.GetValues<TutorialStates>().Select(VariableOf).OfType<ITutorialInternalStateVariable>())
        {
            stateCheckers[variable] = new ChangeChecker<Enum?>(null, variable.FireFlagTriggers);
        }

        var map = ProgressManager.Instance.mapProgress;
        SetGlobalState(BringInStep(stored, map));
        if (CurrentState == TutorialStates.MainMenu) FireStepAnalytics("appBootAttempt");
        map.LevelChanged += CheckBedroomUnlock;
        OnAnyStateChange();
    }

    private static ChangeChecker<bool> Holding(FlagVariable flag) => new(false, flag.RaiseOrLower);

    /// <summary>The level moves on when a round is won, the tutorial a little before or after, and the game can end in between.</summary>
    private static TutorialStates BringInStep(TutorialStates stored, MapProgress map)
    {
        switch (stored, map.MaxLevelReached)
        {
            // The second round is still to come, or to be played again for the sake of its gift box.
            case (TutorialStates.Outfits or TutorialStates.SecondPlay, 0):
            case (TutorialStates.SecondPlay, 2):
                map.RestartProgress();
                map.SkipToNextLevel();
                return stored;
            case ( < TutorialStates.Outfits, 1): return TutorialStates.Outfits;
            case ( < TutorialStates.DailyReward, >= 2): return TutorialStates.DailyReward;
            case (TutorialStates.Bedroom, _) when ProgressManager.Instance.availableBedrooms.Length == 0:
                return TutorialStates.PartialyCompleted;
            default: return stored;
        }
    }

    private void SetGlobalState(TutorialStates state)
    {
        CurrentState = state;
        foreach (var tutorial in Enum.GetValues<TutorialStates>())
        {
            if (VariableOf(tutorial) is { } variable) variable.Step = tutorial < state ? variable.CompletedStep : 0;
        }

        // The step that follows must land on the state in which the first round begins.
        if (state == TutorialStates.FirstPlay) configs.firstPlayTutorialAsset.Step = -1;
    }

    /// <summary>Lets go of all that the interrupted step holds, or its pointer and dialogue would stay for good.</summary>
    private void JumpTo(TutorialStates state)
    {
        var (othersHeldBack, lost) = (BlockPlayerInput, InternalState is FirstPlayStep.Lose or SecondPlayStep.Lose);
        foreach (var checker in stateCheckers.Values) checker.Value = null;
        popupInstance.OrNull()?.Dismiss();
        inputTutorialPopup.OrNull()?.CloseOnce();
        StopWaitingForPurchase();
        BlockPlayerInput = false;
        SetGlobalState(state);
        OnAnyStateChange();
        LetRoundGoOn(othersHeldBack, lost);
    }

    private void CheckBedroomUnlock()
    {
        var isWaiting = CurrentState == TutorialStates.PartialyCompleted && BedroomTutorialInternalState == BedroomStep.NotInitialized;
        if (isWaiting && ProgressManager.Instance.availableBedrooms.Length > 0) CurrentState = TutorialStates.Bedroom;
    }

    public sealed class TutorialExtraState
    {
        public bool collectedBedroomStars;
    }
}
