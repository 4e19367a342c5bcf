namespace Gloomrun.Engine;

public class Button : Control, ITappable
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, whether or not a player could press the button now.</summary>
    public void Click() => Clicked?.Invoke();

    public virtual void OnTapped(Pointer pointer)
    {
        if (IsInteractable) Click();
    }
}
