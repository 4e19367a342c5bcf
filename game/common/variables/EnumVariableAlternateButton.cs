/*
 * Takes the enumeration's type from the variable's current value, which must not be null at start;
 * a click then writes the next member and refreshes the label.
 */
namespace Norvane.Common;

/// <summary>Steps a variable through the members of its enumeration, one for each click.</summary>
public sealed class EnumVariableAlternateButton : Component
{
    public required BlackboardVariable variable;
    public required Button button;
    public string textFormat = "{0}:{1}";
    public Text? text;

    protected override void OnStart()
    {
        var allEnums = Enum.GetValues(variable.CurrentValue!.GetType());
        var index = Array.IndexOf(allEnums, variable.CurrentValue);
        button.Clicked += () =>
        {
            // Wraps from the last member to the first. A starting value that is no member has
            // index -1, so the first click selects member 0.
            index = (index + 1) % allEnums.Length;
            variable.CurrentValue = allEnums.GetValue(index);
            Refresh();
        };
        Refresh();
    }

    private void Refresh() => text?.Value = string.Format(textFormat, variable.Name, variable.CurrentValue);
}
