namespace Norvane.Common;

/// <summary>Shows one of two objects, by the state of its toggle.</summary>
public sealed class ObjectActiveToggle : Component
{
    public required SceneObject toggleOn;
    public required SceneObject toggleOff;

    public void SetToggle(bool value)
    {
        Log.Info("SET TOGGLE");
        (toggleOn.Active, toggleOff.Active) = (value, !value);
    }

    protected override void OnStart()
    {
        var toggle = SceneObject.Get<Toggle>();
        toggle.Changed += SetToggle;
        SetToggle(toggle.IsOn);
    }
}
