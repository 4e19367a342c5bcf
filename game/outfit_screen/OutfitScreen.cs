/*
 * Connects each tab button to the panel it activates. A button writes its tab into its variable
 * before it raises Click, so the variable is already up to date when ActivatePanel runs here.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>Activates the panel of the tab that the player picks. Showing it is up to the listeners of the tab variable.</summary>
public sealed class OutfitScreen : Component
{
    public required CharacterSelectionPanel characterPanel;
    public required SkinsSelectionPanel skinPanel;
    public required WeaponSelectionPanel weaponPanel;
    public required PowerUpSelectionPanel powerUpPanel;
    public required OutfitPanelStateButton characterPanelButton;
    public required OutfitPanelStateButton skinPanelButton;
    public required OutfitPanelStateButton weaponPanelButton;
    public required OutfitPanelStateButton powerupPanelButton;

    protected override void OnStart()
    {
        // Listens to the click and not to the variable, so a click on the tab that is already open
        // activates its panel again.
        characterPanelButton.Click += CharacterChangePanel;
        skinPanelButton.Click += SkinChangePanel;
        weaponPanelButton.Click += WeaponChangePanel;
        powerupPanelButton.Click += PowerupChangePanel;
    }

    private void CharacterChangePanel() => characterPanel.ActivatePanel();
    private void SkinChangePanel() => skinPanel.ActivatePanel();
    private void WeaponChangePanel() => weaponPanel.ActivatePanel();
    private void PowerupChangePanel() => powerUpPanel.ActivatePanel();
}
