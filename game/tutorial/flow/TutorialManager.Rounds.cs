using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Tutorial;

// What both scripted rounds share: the builder's callbacks and the movement hint.
public sealed partial class TutorialManager
{
    private const float HintLingerSeconds = 3;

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

    private void StartRound(PlayerRole role)
    {
        chosenMode = role;
        prepareRoundCallback?.Invoke(role);
        NextStep();
    }

    private void ExplainMovement()
    {
        inputTutorialPopup = Popup.Spawn<InputTutorialPopup>();
        if (chosenMode is { } role) beginRoundCallback?.Invoke(role);
        beginRoundCallback = null;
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
