/*
 * Connects the settings screen to the managers behind it. OnStart joins the handlers and then
 * fills the toggles from the current settings; after that a toggle's change goes straight to its
 * manager, and the buttons open web pages or the ad consent popup. Music and sound are read from
 * AudioManager, but vibration comes from PersistenceManager.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Haptics;

namespace Norvane.Duskhollow;

public sealed class SettingsMenu : Component
{
    public required Toggle musicToggle;
    public required Toggle sfxToggle;
    public required Toggle vibrationToggle;
    public required Button termsOfServiceButton;
    public required Button privacyPolicyButton;
    public required Button adPrivacyButton;
    public required Button privacyButton;

    protected override void OnStart()
    {
        musicToggle.Changed += OnMusicToggle;
        sfxToggle.Changed += OnSfxToggle;
        vibrationToggle.Changed += OnVibrationToggle;
        termsOfServiceButton.Clicked += OnTermsOfServiceButton;
        privacyPolicyButton.Clicked += OnPrivacyPolicyButton;
        adPrivacyButton.Clicked += OnAdPrivacyButton;
        privacyButton.Clicked += OnPrivacyButton;

        musicToggle.IsOn = AudioManager.Instance.MusicActive;
        sfxToggle.IsOn = AudioManager.Instance.SfxActive;
        // The setting is stored as a pair whose first item is the switch; the second is not used
        // here.
        vibrationToggle.IsOn = PersistenceManager.Instance.Load(DeviceVibration.SettingKey, DeviceVibration.SettingAtFirst).Item1;
    }

    private static void OnMusicToggle(bool active) => AudioManager.Instance.MusicActive = active;

    private static void OnSfxToggle(bool active) => AudioManager.Instance.SfxActive = active;

    private static void OnVibrationToggle(bool active)
    {
        // Must keep the pair shape that OnStart loads. It is stored before CheckVibration runs, so
        // a check that reads the setting sees the new choice.
        PersistenceManager.Instance.Store(DeviceVibration.SettingKey, (active, 0));
        DeviceVibration.Instance.CheckVibration();
    }

    private static void OnTermsOfServiceButton() => WebPages.Open(WebPage.TermsOfService);

    private static void OnPrivacyPolicyButton() => WebPages.Open(WebPage.PrivacyPolicy);

    private static void OnAdPrivacyButton() => AdsManager.Instance.ShowPersonalizedAdsPopup(callback: null, force: true);

    private static void OnPrivacyButton() => WebPages.Open(WebPage.DataPrivacy);
}
