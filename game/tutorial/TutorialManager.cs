/*
 * Stands in the place of a running tutorial: its state is fixed at completed, input is never
 * blocked and the notifications from the game do nothing. Its one effect is to raise three feature
 * flags when it is set up.
 */
namespace Norvane.Duskhollow.Tutorial;

/// <summary>Until the tutorial is built, every player counts as having finished it.</summary>
public sealed class TutorialManager : ComponentSingleton<TutorialManager>
{
    /// <summary>
    /// The debug popup turns a dropdown position into one of these by number, so the values must
    /// run from zero without gaps.
    /// </summary>
    public enum TutorialStates { MainMenu, FirstPlay, Outfits, SecondPlay, DailyReward, PartialyCompleted, Bedroom, FullyCompleted }

    public override bool KeepBetweenScenes => true;
    public TutorialStates CurrentState => TutorialStates.FullyCompleted;
    public TutorialState.SecondPlay.InternalStates SecondPlayTutorialInternalState => TutorialState.SecondPlay.InternalStates.TutorialCompleted;
    public bool BlockPlayerInput => false;

    public void NextStep() { }

    public void OnOutfitButton() { }

    public void OnMenuButtonFromOutfitScreen() { }

    public void OnDailyRewardButton(PrizePacks.PrizePackPopup popup) { }

    public void OnPlayerTransformation() { }

    public void OnFirstRoundWin() { }

    public void OnFirstRoundLost() { }

    public void OnSecondRoundWin() { }

    public void OnSecondRoundLost() { }

    protected override void Init()
    {
        // Nothing here ever reaches a step that could unlock these features, so they are opened at
        // once. The strings are asset names and must match the flags' own.
        foreach (var feature in new[] { "questsUnlocked", "powerupsEnabled", "bedroomUnlocked" }) Assets.Get<FlagVariable>(feature).Raise();
    }
}

/// <summary>
/// Holds no state; the nesting only gives the enum its qualified name.
/// </summary>
public static class TutorialState
{
    public static class SecondPlay
    {
        public enum InternalStates
        {
            NotInitialized, Greetings, WaitingStartLevel, ObjectiveUIExplanation, GameMechanicExplanation, MovementExplanation, Lose, Completed,
            TutorialCompleted,
        }
    }
}
