/*
 * Runs the menu's start as one routine that raises the startup and input flags around two waits:
 * first for the menu scene, then for the clock. Between them input is free until the menu reaches
 * its home state.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Common.Security;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.MainMenu;

/// <summary>Holds input back until the scene and the trusted clock are ready, then lets the tutorials begin.</summary>
public sealed class MainMenuScene : Component
{
    public required MainMenuStateVariable stateVariable;
    public required SceneTypeVariable sceneVariable;
    public required FlagVariable inputDisableFlag;
    public required FlagVariable menuStartupFlag;

    public static MainMenuScene? Instance => World.Find<MainMenuScene>();

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerable<Yield> StartUp()
    {
        RaiseFlags();
        yield return Yield.Until(() => sceneVariable.Value == SceneType.Menu);
        LowerFlags();
        yield return Yield.Until(() => stateVariable.Value == MainMenuState.Home);

        RaiseFlags();
        // The answer's content is ignored, so any reply from the clock ends the wait; without a
        // reply input stays held.
        var clockAnswered = false;
        UnbiasedTime.Instance.TryGetValidTime(_ => clockAnswered = true);
        yield return Yield.Until(() => clockAnswered);
        LowerFlags();
        // Comes after the flags are lowered, so that tutorials begin with input enabled.
        TutorialSystemManager.Instance.CheckTutorials();
    }

    /// <summary>
    /// Both flags go up and down together, and each raise in StartUp is matched by one LowerFlags.
    /// </summary>
    private void RaiseFlags()
    {
        menuStartupFlag.Raise();
        inputDisableFlag.Raise();
    }

    private void LowerFlags()
    {
        menuStartupFlag.Lower();
        inputDisableFlag.Lower();
    }
}
