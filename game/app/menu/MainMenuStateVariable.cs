/*
 * Holds the menu's current tab as an EnumVariable, with void methods that assign Value directly.
 */
namespace Norvane.Duskhollow.MainMenu;

/// <summary>The menu's tabs.</summary>
public enum MainMenuState { Home, Quests, Outfits, Settings }

public sealed class MainMenuStateVariable : EnumVariable<MainMenuState>
{
    public void SetValue(MainMenuState value) => Value = value;

    public void ResetToHome() => Value = MainMenuState.Home;
}
