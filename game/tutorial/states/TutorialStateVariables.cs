/*
 * Ties the shared tutorial state to one step enum for each stage of the tutorial, and lists which
 * of its steps need rows. A step is not covered until it is named in its list. Each list is an
 * expression body, so every read builds a new array.
 */
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Tutorial;

public sealed class MainMenuTutorialStateVariable : TutorialInternalStateVariable<MainMenuStep>
{
    protected override MainMenuStep[] StatesThatNeedRows => [MainMenuStep.FirstGreetings];
}

public sealed class FirstPlayTutorialStateVariable : TutorialInternalStateVariable<FirstPlayStep>
{
    /// <summary>Said in place of the usual rows when time ran out before anything was picked up.</summary>
    public required string TimeLoseTextOverride;

    /// <summary>
    /// Lose stays listed beside TimeLoseTextOverride, because that text stands in only for a loss
    /// on time with nothing picked up.
    /// </summary>
    protected override FirstPlayStep[] StatesThatNeedRows =>
        [FirstPlayStep.Greetings, FirstPlayStep.ObjectiveUIExplanation, FirstPlayStep.GameMechanicExplanation, FirstPlayStep.Lose];
}

public sealed class OutfitsTutorialStateVariable : TutorialInternalStateVariable<OutfitsStep>
{
    public required CharacterAsset tutorialCharRef;

    public CharacterAsset tutorialCharacter => tutorialCharRef;

    protected override OutfitsStep[] StatesThatNeedRows => [OutfitsStep.OutfitBought];
}

public sealed class SecondPlayTutorialStateVariable : TutorialInternalStateVariable<SecondPlayStep>
{
    /// <summary>
    /// The same four step names as in the first play, but from a separate enum, so a change to one
    /// list does not reach the other.
    /// </summary>
    protected override SecondPlayStep[] StatesThatNeedRows =>
        [SecondPlayStep.Greetings, SecondPlayStep.ObjectiveUIExplanation, SecondPlayStep.GameMechanicExplanation, SecondPlayStep.Lose];
}

public sealed class DailyRewardTutorialStateVariable : TutorialInternalStateVariable<DailyRewardStep>
{
    protected override DailyRewardStep[] StatesThatNeedRows => [DailyRewardStep.Open];
}

public sealed class BedroomTutorialStateVariable : TutorialInternalStateVariable<BedroomStep>
{
    protected override BedroomStep[] StatesThatNeedRows => [BedroomStep.Greetings, BedroomStep.FurniturePurchased];
}
