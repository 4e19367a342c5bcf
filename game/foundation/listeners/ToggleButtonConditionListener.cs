namespace Norvane.Basics.Blackboard;

public sealed class ToggleButtonConditionListener : SwitchConditionListener
{
    public bool toggleInteractable = true;

    /// <summary>Clicks the button on the way up, and again on the way back down.</summary>
    public bool activateOnClick;

    private bool active;

    protected override void Switch(bool on)
    {
        var button = SceneObject.Get<Button>();
        if (toggleInteractable) button.Interactable = on;
        if (!activateOnClick || !(on || active)) return;
        active = on;
        button.Click();
    }
}
