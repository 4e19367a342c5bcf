/*
 * Takes a finished round to the menu: FinishRound informs the task manager, ads, analytics and
 * notifications, then shows the result and raises SessionOver. BuildResult gathers what the result
 * screen needs and, for a won map level, also calls OnLevelBeat, so a second call for the same win
 * would count the level again. When the result command calls back, OnResultShown chooses the menu
 * tab from the same SessionResult.
 */
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Notifications;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Scenes.DailyChallenges;

namespace Norvane.Duskhollow.Session;

// From the finished round to the menu.
public sealed partial class GameplaySession
{
    /// <summary>Null until the round is over.</summary>
    public SessionResult? Result { get; private set; }

    /// <summary>
    /// The playerWon arm stands first, so a win takes its text from the role, whatever the
    /// condition. The arms after it describe losses: QuestsCompleted there means that an impostor
    /// was too slow.
    /// </summary>
    public static string GetResultMessage(bool playerWon, bool wasImpostor, EndCondition endCondition) => endCondition switch
    {
        _ when playerWon => wasImpostor ? "Caught Them All!" : "Tasks Complete",
        EndCondition.TimeUp => "Out of Time",
        EndCondition.QuestsCompleted => "Tasks Complete…",
        EndCondition.CrewmatesCaught => "You got caught",
        _ => throw new NotImplementedException($"Unknown end condition {endCondition}."),
    };

    private void FinishRound(MatchOutcome outcome, bool playerWon)
    {
        taskManager.OnSessionOver();
        AdsManager.Instance.OnRoundFinished(Timer.ElapsedSeconds);
        FireRoundFinishAnalytics(playerWon);
        NotificationsManager.Instance.OnRoundFinished();
        ShowResult(outcome);
        // Raised last, so that listeners find Result already filled.
        SessionOver?.Invoke();
    }

    private void ShowResult(MatchOutcome outcome)
    {
        // Both variables are written before sessionOverEventVariable fires, so its listeners can
        // read them.
        sesionOverVariable.Value = true;
        matchOutcomeVariable.Value = outcome;
        var result = BuildResult(outcome);
        // A won level is the player's from here on, though the screens after the round still wait for taps;
        // only the coins on the result screen wait for Collect.
        PersistenceManager.Instance.KeepNow();
        progressManager.dynamicDifficultyProgress.OnResult(result.playerWon);
        sessionOverEventVariable.Fire();
        new ShowSessionResultCommand(result).Run(() => OnResultShown(result));
    }

    private SessionResult BuildResult(MatchOutcome outcome)
    {
        var result = Result = new SessionResult
        {
            playerWon = outcome == MatchOutcome.Win,
            wasImpostor = PlayerIsImpostor,
            endCondition = endCondition,
            isMapLevel = IsMapLevel,
        };
        // A round that is neither a map level nor a challenge keeps empty names.
        if (IsMapLevel)
        {
            AdvanceMap(result, progressManager.mapProgress);
        }
        else if (DailyChallenge is not null)
        {
            result.levelName = result.mapName = DailyChallenge.titleName;
            result.dailyChallenge = DailyChallenge;
        }
        // A lost map level draws its coins anew on every read, so the prize is read once and kept
        // in the result.
        result.coinPrize = SessionScoreManager.Instance.TotalBaseValue;
        result.xpPrize = progressManager.GetXPPrize(outcome);
        return result;
    }

    private static void AdvanceMap(SessionResult result, MapProgress progress)
    {
        // Read before OnLevelBeat can move the progress on, so these values describe the level
        // just played.
        result.startingMap = progress.CurrentMap;
        result.level = progress.CurrentLevel;
        result.levelName = progress.CurrentLevelName;
        result.mapName = progress.CurrentMap.definition.name;
        result.levelDisplayNumber = progress.CurrentLevelDisplayNumber;
        result.mapProgressStart = progress.MapProgressAlpha;
        // The && keeps OnLevelBeat from running after a loss. A finished map then ends at 1,
        // whatever progress reports afterwards.
        result.finishedMap = result.playerWon && progress.OnLevelBeat();
        result.mapProgressEnd = result.finishedMap ? 1 : progress.MapProgressAlpha;
    }

    private void OnResultShown(SessionResult result)
    {
        var hasQuestToClaim = progressManager.questsProgess is { FeatureUnlocked: true, HasCompleteQuest: true };
        // A gained outfit goes before a quest to claim, and Home is left for neither. The outfit
        // type is passed only with a gained outfit, since the field holds a default value
        // otherwise.
        var tab = result.gainedOutfit ? MainMenuState.Outfits : hasQuestToClaim ? MainMenuState.Quests : MainMenuState.Home;
        SceneChanger.Instance.GoToMenu(tab, isFromBoot: false, result.gainedOutfit ? result.outfitType : null);
    }

    public sealed class SessionResult
    {
        public bool playerWon;
        public bool isMapLevel;
        public bool finishedMap;
        public GameMap? startingMap;
        public float mapProgressStart;
        public float mapProgressEnd;
        public GameLevel? level;
        public string levelName = "";
        public string mapName = "";
        public int levelDisplayNumber;
        public DailyChallengeDefinition? dailyChallenge;
        public int coinPrize;
        public bool wasImpostor;
        public EndCondition endCondition;
        public int xpPrize;

        // The screens after the round fill these in.
        public bool hasMultiplierBonus;
        public bool gainedOutfit;
        public OutfitPanelState outfitType;
    }
}
