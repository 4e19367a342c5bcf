namespace Norvane.Duskhollow.UI;

public delegate void ButtonClickDelegate(ButtonPresetType preset);

/// <summary>A button that knows, click by click, how it should sound.</summary>
public interface IPresetButton
{
    event ButtonClickDelegate? Clicked;
}

/// <summary>Gives the control on its object a click sound.</summary>
public sealed class ButtonPresetTriggers : Component
{
    public bool triggerByButton = true;
    public ButtonPresetType defaultPreset;

    private ButtonPresetManager presetManager = null!;

    public void Fire() => presetManager.PlayClickSfx(defaultPreset);

    protected override void OnCreated()
    {
        presetManager = ButtonPresetManager.Instance;
        if (!triggerByButton) return;
        // A toggle is a button here, so it sounds when the player flips it and not when a screen shows the stored setting.
        if (SceneObject.Find<IPresetButton>() is { } presetButton) presetButton.Clicked += presetManager.PlayClickSfx;
        else SceneObject.Find<Button>()?.Clicked += Fire;
    }
}
