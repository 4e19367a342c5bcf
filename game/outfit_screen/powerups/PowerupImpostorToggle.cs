/*
 * Copies the manager's setting to a toggle: read afresh when shown, then followed by event until
 * hidden. SpawnPopup only opens the popup and leaves the toggle as it is.
 */
using Norvane.Common.UI;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Powerups;

/// <summary>Mirrors whether powerups are also used as the impostor. The setting itself is changed in a popup.</summary>
public sealed class PowerupImpostorToggle : Component
{
    public required Toggle toggle;

    private Tween? tween;

    public bool IsEnabled => toggle.IsOn;

    private CustomizationManager Customization => field ??= CustomizationManager.Instance;

    public void SpawnPopup() => Popup.Spawn<ImpostorPowerupsTogglePopup>();

    protected override void OnEnabled()
    {
        Customization.OnImpostorPowerupEnabled += CheckIfEnabled;
        toggle.IsOn = Customization.ImpostorPowerupEnabled;
    }

    protected override void OnDisabled() => Customization.OnImpostorPowerupEnabled -= CheckIfEnabled;

    private void CheckIfEnabled(bool value)
    {
        // A repeated value must not shake the toggle.
        if (value == IsEnabled) return;
        toggle.IsOn = value;
        // A shake that is still running is left to finish, so shakes do not pile up.
        if (tween is not { IsPlaying: true }) tween = SceneObject.ShakeScale(new Shake(0.2f, 0.4f));
    }
}
