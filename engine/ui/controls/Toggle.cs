namespace Gloomrun.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    /// <summary>Whoever changed it, the player or the game.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }
}
