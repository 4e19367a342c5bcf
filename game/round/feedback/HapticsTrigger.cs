namespace Norvane.Duskhollow.Haptics;

public enum HapticsIntensity { Light, Medium, Heavy }

/// <summary>A vibration to hang on any event.</summary>
public sealed class HapticsTrigger : Component
{
    public HapticsIntensity intensity = HapticsIntensity.Light;

    public void Fire() => DeviceVibration.Instance.Vibrate(intensity);
}
