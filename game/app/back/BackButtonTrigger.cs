namespace Norvane.Duskhollow.UI;

/// <summary>Answers the back key while it is enabled, unless its button is switched off.</summary>
public class BackButtonTrigger : Component
{
    public Action? trigger;
    public Button? button;

    public virtual void Trigger()
    {
        if (button is not { Interactable: false }) trigger?.Invoke();
    }

    public virtual void ButtonClick()
    {
        if (button is { IsInteractable: true }) button.Click();
    }

    protected override void OnEnabled() => BackButtonListener.OnBackButtonTapped += Trigger;

    protected override void OnDisabled() => BackButtonListener.OnBackButtonTapped -= Trigger;
}

/// <summary>Leaves the key to the popups while any is open.</summary>
public sealed class BackButtonNoPopupsTrigger : BackButtonTrigger
{
    public Popup?[] ignoreList = [];

    public override void Trigger()
    {
        if (OpenPopups.All.All(ignoreList.Contains)) base.Trigger();
    }
}
