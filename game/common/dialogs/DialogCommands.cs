namespace Norvane.Common;

/// <summary>Opens a popup and finishes when it closes.</summary>
public sealed class PopupDialogCommand<T>(Action<T>? setup = null) : Command where T : Popup
{
    public T? popup { get; private set; }

    protected override void OnRun()
    {
        popup = Popup.Spawn<T>();
        popup.Closed += Finish;
        setup?.Invoke(popup);
    }
}

/// <param name="toggleButtonActive">Shows the button for as long as it is waited for.</param>
public sealed class WaitForButtonClickCommand(Button button, bool toggleButtonActive) : Command
{
    protected override void OnRun()
    {
        button.Clicked += OnClick;
        if (toggleButtonActive) button.SceneObject.Active = true;
    }

    private void OnClick()
    {
        if (HasFinished) return;
        button.Clicked -= OnClick;
        if (toggleButtonActive) button.SceneObject.Active = false;
        Finish();
    }
}

/// <summary>Starts a tween and finishes with it, in place of any completion callback that it had.</summary>
public sealed class TweenCommand(Func<Tween> tweenBuildFunction) : Command
{
    public static TweenCommand FromTweenFunction(Func<Tween> tweenFunc) => new(tweenFunc);

    protected override void OnRun() => tweenBuildFunction().OnComplete(Finish);
}

public static class CommandExtensions
{
    public static Command WaitForClickCommand(this Button button, bool toggleButtonActive = false) =>
        new WaitForButtonClickCommand(button, toggleButtonActive);
}
