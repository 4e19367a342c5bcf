/*
 * Shows a text with an exit button; closing by the back key does not go through Exit, so it leaves
 * the callback out.
 */
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Core;

public sealed class ErrorTextPopup : ClosablePopup
{
    public required Text textField;
    public required Button exitButton;

    private Action? callback;

    /// <param name="callback">Runs after the exit button has closed the popup.</param>
    public void Init(string text, Action? callback = null) => (textField.Value, this.callback) = (text, callback);

    protected override void OnStart() => exitButton.Clicked += Exit;

    private void Exit()
    {
        // A further click on a closed popup must not run the callback again.
        if (IsClosed) return;
        Close();
        callback?.Invoke();
    }
}
