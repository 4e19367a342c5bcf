/*
 * At start the slider takes its range and position from the fields and the variable. From then on
 * a slider change refreshes the value text and writes the variable through FromSlider, which
 * subclasses supply. The link runs one way: later writes to the variable do not move the slider
 * here.
 */
namespace Norvane.Common;

/// <summary>Lets a slider write a number variable.</summary>
public abstract class VariableSlider<T> : Component where T : struct, INumber<T>
{
    public required BlackboardVariable<T> variable;
    public required Slider slider;
    public T min = T.Zero;
    public T max = T.One;
    public string nameOverride = "";
    public Text? minText;
    public Text? maxText;
    public Text? valueText;
    public Text? nameText;

    protected abstract T FromSlider(float value);

    protected override void OnStart()
    {
        (slider.Min, slider.Max) = (float.CreateTruncating(min), float.CreateTruncating(max));
        minText?.Value = $"{min}";
        maxText?.Value = $"{max}";
        if (nameOverride != "") nameText?.Value = nameOverride;
        slider.Changed += value =>
        {
            ShowValue();
            variable.Value = FromSlider(value);
        };
        slider.Value = float.CreateTruncating(variable.Value);
        // Fills the text even if setting the slider raised no change.
        ShowValue();
    }

    /// <summary>
    /// Shows the slider's number before FromSlider converts it, with at most two decimals.
    /// </summary>
    private void ShowValue() => valueText?.Value = slider.Value.ToString("0.##");
}

public sealed class IntVariableSlider : VariableSlider<int>
{
    /// <summary>
    /// Rounds down, so 2.9 gives 2 and -0.5 gives -1.
    /// </summary>
    protected override int FromSlider(float value) => (int)MathF.Floor(value);
}

public sealed class FloatVariableSlider : VariableSlider<float>
{
    protected override float FromSlider(float value) => value;
}
