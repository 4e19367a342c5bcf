/*
 * Writes the text on creation and again at each change the variable reports, until the component
 * is destroyed.
 */
namespace Norvane.Common;

/// <summary>Keeps the text on its object showing a variable.</summary>
public sealed class VariableText : Component
{
    public required BlackboardVariable variable;
    public string format = "{0}";

    protected override void OnCreated()
    {
        variable.AddChangeListener(Refresh);
        Refresh();
    }

    protected override void OnDestroyed() => variable.RemoveChangeListener(Refresh);

    /// <summary>
    /// The value is formatted as an object, so the variable's type does not matter and null shows
    /// as nothing.
    /// </summary>
    private void Refresh() => SceneObject.Get<Text>().Value = string.Format(format, variable.CurrentValue);
}
