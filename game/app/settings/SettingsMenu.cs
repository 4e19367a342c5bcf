using Norvane.Basics.Audio;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Haptics;

namespace Norvane.Duskhollow;

public sealed class SettingsMenu : Component
{
    public const string vibrationActivePersistenceKey = "vibrationActive";

    public required Toggle musicToggle;
    public required Toggle sfxToggle;
    public required Toggle vibrationToggle;
    public required Button termsOfServiceButton;
    public required Button privacyPolicyButton;
    public required Button adPrivacyButton;
    public required Button privacyButton;

    private bool _vibrationState = true;

    protected override void OnStart()
    {
        musicToggle.Changed += OnMusicToggle;
        sfxToggle.Changed += OnSfxToggle;
        vibrationToggle.Changed += OnVibrationToggle;
        termsOfServiceButton.Clicked += OnTermsOfServiceButton;
        privacyPolicyButton.Clicked += OnPrivacyPolicyButton;
        adPrivacyButton.Clicked += OnAdPrivacyButton;
        privacyButton.Clicked += OnPrivacyButton;

        (_vibrationState, _) = PersistenceManager.Instance.Load(vibrationActivePersistenceKey, (_vibrationState, 0));
        musicToggle.IsOn = AudioManager.Instance.MusicActive;
        sfxToggle.IsOn = AudioManager.Instance.SfxActive;
        vibrationToggle.IsOn = _vibrationState;
    }

    private static void OnMusicToggle(bool active) => AudioManager.Instance.MusicActive = active;

    private static void OnSfxToggle(bool active) => AudioManager.Instance.SfxActive = active;

    private static void OnVibrationToggle(bool active)
    {
        PersistenceManager.Instance.Store(vibrationActivePersistenceKey, (active, 0));
        DeviceVibration.Instance.CheckVibration();
    }

    private static void OnTermsOfServiceButton() => WebPages.Open(WebPage.TermsOfService);

    private static void OnPrivacyPolicyButton() => WebPages.Open(WebPage.PrivacyPolicy);

    private static void OnAdPrivacyButton() => AdsManager.Instance.ShowPersonalizedAdsPopup(callback: null, force: true);

    private static void OnPrivacyButton() => WebPages.Open(WebPage.DataPrivacy);
}
