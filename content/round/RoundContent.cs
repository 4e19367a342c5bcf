using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Round;

/// <summary>The named assets that rounds are put together from.</summary>
public static class RoundContent
{
    public static void AddTo(AssetLibrary library)
    {
        library.Add(Coins.Template, Orbs.Template, Pins.TaskPin);
        PowerupLooks.AddTo(library);
        library.AddTemplate<RoleSelectionPopup>(nameof(RoleSelectionPopup),
            () => new() { new RoleSelectionPopup { roleVariable = Variables.The<PlayerRoleVariable>() } }, "Popups");
        library.AddTemplate<LastChancePopup>(nameof(LastChancePopup), () => new() { new LastChancePopup() }, "Popups");
    }
}
