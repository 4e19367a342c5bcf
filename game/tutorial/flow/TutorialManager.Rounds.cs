using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Tutorial;

// What both scripted rounds share: the builder's callbacks and the movement hint.
public sealed partial class TutorialManager
{
    private const float HintLingerSeconds = 3;

    private GameplaySession? session;
    private InputTutorialPopup? inputTutorialPopup;
    private PlayerRole? chosenMode;
    private Action<PlayerRole>? prepareRoundCallback;
    private Action<PlayerRole>? beginRoundCallback;

    public bool BlockPlayerInput { get; set; }

    /// <summary>Lets the movement hint go; a won round does too, so the hint never follows it to the menu.</summary>
    public void OnPlayerInput()
    {
        if (inputTutorialPopup is not null) CloseInputTutorialPopup();
    }

    /// <summary>Skipped while the roles were drawn, there is no script left to begin the round.</summary>
    private void StartRound(PlayerRole role)
    {
        chosenMode = role;
        prepareRoundCallback?.Invoke(role);
        if (InternalStateVariable is null) BeginRound();
        else NextStep();
    }

    private void ExplainMovement()
    {
        inputTutorialPopup = Popup.Spawn<InputTutorialPopup>();
        BeginRound();
    }

    private void BeginRound()
    {
        if (chosenMode is { } role && session is { HasBegun: false }) beginRoundCallback?.Invoke(role);
        beginRoundCallback = null;
    }

    /// <summary>
    /// A jump leaves the round that the script was leading. What the script still held back for a line happens now, as
    /// if the line had been read: the round begins, the others come, or the lost round is played again.
    /// </summary>
    private void LetRoundGoOn(bool othersHeldBack, bool lost)
    {
        if (!session.Exists()) return;
        if (lost)
        {
            SceneChanger.Instance.ReloadCurrentLevel();
            return;
        }
        BeginRound();
        if (othersHeldBack) onTransformationDialogueCloseCallback?.Invoke();
    }

    private void CloseInputTutorialPopup()
    {
        StartRoutine(CloseSoon(inputTutorialPopup));
        inputTutorialPopup = null;

        static IEnumerable<Yield> CloseSoon(Popup? hint)
        {
            var closingTime = Time.UnscaledNow + HintLingerSeconds;
            yield return Yield.Until(() => Time.UnscaledNow >= closingTime);
            hint.OrNull()?.CloseOnce();
        }
    }
}
