namespace Norvane.Duskhollow.Haptics;

/// <summary>Every vibration of the game goes through here, so that the player's setting holds for all of them.</summary>
public sealed class DeviceVibration : ComponentSingleton<DeviceVibration>
{
    public const string SettingKey = "vibrationActive";

    /// <summary>The setting as it is stored before the player touches it: on. The number is unused.</summary>
    public static readonly (bool, int) SettingAtFirst = (true, 0);

    private bool vibrationEnabled;

    public override bool KeepBetweenScenes => true;

    /// <summary>Reads the setting again.</summary>
    public void CheckVibration() => vibrationEnabled = PersistenceManager.Instance.Load(SettingKey, SettingAtFirst).Item1;

    public void Vibrate(int milliseconds)
    {
        if (vibrationEnabled && Device.Current.CanVibrate && !Device.IsDebug) Device.Current.Vibrate(milliseconds);
    }

    public void Vibrate(HapticsIntensity intensity) => Vibrate(intensity switch
    {
        HapticsIntensity.Light => 200,
        HapticsIntensity.Heavy => 600,
        _ => 400,
    });

    protected override void Init() => CheckVibration();
}
