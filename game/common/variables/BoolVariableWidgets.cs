/*
 * Two ways to set a boolean variable from the interface: a toggle that writes its own state, and a
 * button that flips whatever the variable holds.
 */
namespace Norvane.Common;

public sealed class BoolVariableToggle : Component
{
    public required BoolVariable variable;
    public required Toggle toggle;
    public string nameOverride = "";
    public Text? nameText;

    protected override void OnStart()
    {
        if (nameOverride != "") nameText?.Value = nameOverride;
        toggle.Changed += on => variable.Value = on;
        // Copies the variable into the toggle once; this component does not follow later writes
        // made elsewhere.
        toggle.IsOn = variable.Value;
    }
}

public sealed class BoolVariableToggleButton : Component
{
    public required BoolVariable variable;
    public required Button button;

    protected override void OnStart() => button.Clicked += () => variable.Value = !variable.Value;
}
