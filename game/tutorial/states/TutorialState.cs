/*
 * Lists the steps as enums whose numeric order carries meaning. TutorialInternalStateVariable
 * compares steps by number and takes the count less one as the completed step, so a new step
 * belongs at its place in the sequence, with NotInitialized kept first and TutorialCompleted last.
 */
namespace Norvane.Duskhollow.Tutorial;

/// <summary>The steps of each scripted tutorial, in the order they are taken.</summary>
public static class TutorialState
{
    public static class MainMenu
    {
        public enum InternalStates { NotInitialized, FirstGreetings, StartFirstPlay, TutorialCompleted }
    }

    public static class FirstPlay
    {
        /// <summary>
        /// Lose is 5, so a condition that holds from GameMechanicExplanation (4) on also holds
        /// after a loss.
        /// </summary>
        public enum InternalStates
        {
            NotInitialized, Greetings, ObjectiveUIExplanation, MovementExplanation, GameMechanicExplanation, Lose, Completed, TutorialCompleted,
        }
    }

    public static class Outfits
    {
        public enum InternalStates { NotInitialized, Greetings, SelectingOutfit, BuyingOutfit, OutfitBought, TutorialCompleted }
    }

    public static class SecondPlay
    {
        /// <summary>
        /// Numbers do not carry over from FirstPlay: MovementExplanation is 3 there but 5 here.
        /// </summary>
        public enum InternalStates
        {
            NotInitialized, Greetings, WaitingStartLevel, ObjectiveUIExplanation, GameMechanicExplanation, MovementExplanation, Lose, Completed,
            TutorialCompleted,
        }
    }

    public static class DailyReward
    {
        public enum InternalStates { NotInitialized, WaitingOpen, Open, Collect, TutorialCompleted }
    }

    public static class Bedroom
    {
        /// <summary>
        /// Eight values, so the completed step is 7.
        /// </summary>
        public enum InternalStates
        {
            NotInitialized, WaitingOpen, Greetings, WaitingSpend, ChoosingFurniture, FurniturePurchased, TurnOnMusic, TutorialCompleted,
        }
    }
}
