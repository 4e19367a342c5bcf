/*
 * Starts scene loads for the map level, daily challenge, bedroom and menu. The public methods go
 * through LoadWithPopup, which lets one load run at a time and hands LoadScenePopup a follow-up
 * that sets up the GameplaySession. For the menu, the wanted tab is queued instead and written to
 * the shared variables in OnActiveSceneChanged, which also allows the next load.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes.DailyChallenges;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Scenes;

/// <summary>Every change of scene after the boot goes through here, behind the loading popup.</summary>
public sealed class SceneChanger : ConfigSingleton<SceneReferences, SceneChanger>
{
    /// <summary>
    /// Null when no menu visit is waiting, so other scene changes leave the menu variables alone.
    /// </summary>
    private MainMenuState? queuedMenuState;
    private OutfitPanelState? queuedOutfitPanelState;
    private ProgressManager progressManager = null!;
    /// <summary>
    /// True from an accepted request until the active scene changes; requests in between are
    /// dropped, not queued.
    /// </summary>
    private bool isChanging;

    public override bool KeepBetweenScenes => true;

    public string GetMainMenu() => configs.menu.sceneName;

    public void GoToGameplay() => LoadWithPopup(progressManager.mapProgress.CurrentLevel.SceneName, SetUpMapLevel);

    public void ReloadCurrentLevel() => LoadWithPopup(World.ActiveName, SetUpMapLevel);

    /// <param name="forcedLevel">One of the challenge's levels; left out, any of them.</param>
    public void GoToDailyChallenge(DailyChallengeDefinition challenge, int? forcedLevel = null)
    {
        // A forced level is an index into gameLevels and must lie within it; the challenge needs
        // at least one level.
        var level = challenge.gameLevels[forcedLevel ?? Rng.Game.Range(0, challenge.gameLevels.Length)];
        // The session is looked up only after the load, and a scene without one is simply not set
        // up.
        LoadWithPopup(level.scene.sceneName, () => World.Find<GameplaySession>()?.SetupAsDailyChallenge(challenge));
    }

    public void GoToBedroom() => LoadWithPopup(configs.bedroom.sceneName);

    public void GoToMenu(MainMenuState state, bool isFromBoot = false, OutfitPanelState? outfitPanelState = null)
    {
        (queuedMenuState, queuedOutfitPanelState) = (state, outfitPanelState);
        configs.enteredFromBootVariable.Value = isFromBoot;
        LoadWithPopup(configs.menu.sceneName);
    }

    protected override void OnInit()
    {
        progressManager = ProgressManager.Instance;
        World.ActiveChanged += OnActiveSceneChanged;
        World.Loaded += name => configs.sceneNameVariable.Value = name;
        configs.sceneNameVariable.Value = World.ActiveName;
    }

    private static void SetUpMapLevel() => World.Find<GameplaySession>()?.SetupAsMapLevel();

    private void LoadWithPopup(string scene, Action? followUp = null)
    {
        // A second request on the heels of the first would tear down the scene that has only just come.
        if (isChanging) return;
        isChanging = true;
        configs.activeSceneVariable.Value = SceneType.Transition;
        Popup.Spawn<LoadScenePopup>().LoadScene(scene, followUp);
    }

    private void OnActiveSceneChanged(string previous, string next)
    {
        isChanging = false;
        if (queuedMenuState is not { } tab) return;
        queuedMenuState = null;
        configs.mainMenuStateVariable.Value = tab;
        // Without a wanted outfit tab the variable keeps its earlier value.
        if (queuedOutfitPanelState is { } outfitTab) configs.outfitPanelStateVariable.Value = outfitTab;
    }
}
