/*
 * Writes value to the device's target frame rate at start, logging the rate read before and after.
 */
namespace Norvane.Common.TimeManagement;

public sealed class FramerateTargetSetter : Component
{
    public int value;

    protected override void OnStart()
    {
        Log.Info($"Target Framerate was : {Device.Current.TargetFrameRate}");
        Device.Current.TargetFrameRate = value;
        Log.Info($"Changed Target Framerate to: {Device.Current.TargetFrameRate}");
    }
}
