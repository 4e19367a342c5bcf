/*
 * Offers the saved state and every tutorial state in a dropdown, and hands the choice to the
 * callback given to Init. Init must run before a button is pressed, or the choice reaches nobody.
 */
using Norvane.Duskhollow.Progress;
using static Norvane.Duskhollow.Tutorial.TutorialManager;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Jumps to any of the scripted tutorials.</summary>
public sealed class TutorialDebugPopup : Popup
{
    public required Dropdown dropdown;

    private TutorialStates savedState;
    private Action<TutorialStates>? callback;

    public void Init(TutorialStates savedState, Action<TutorialStates> callback)
    {
        (this.savedState, this.callback) = (savedState, callback);
        dropdown.Options = ["[SAVED] - " + savedState, .. Enum.GetNames<TutorialStates>()];
    }

    /// <summary>
    /// The saved entry comes first and shifts the rest by one: index 3 becomes value 2, Outfits.
    /// </summary>
    public void OnOKButton() => Choose(dropdown.Index == 0 ? savedState : (TutorialStates)(dropdown.Index - 1));

    public void OnSkipButton() => Choose(TutorialStates.FullyCompleted);

    public void OnResetButton()
    {
        Choose(TutorialStates.MainMenu);
        // Runs after the callback has received the first state and the popup has been told to
        // close.
        ProgressManager.Instance.mapProgress.RestartProgress();
    }

    private void Choose(TutorialStates state)
    {
        callback?.Invoke(state);
        CloseOnce();
    }
}
