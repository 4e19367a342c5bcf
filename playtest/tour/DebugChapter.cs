/*
 * Marks the device as a debug one before booting, then opens the debug panel and photographs it.
 */
namespace Gloomrun.Playtest;

internal static class DebugChapter
{
    public static void Play(Tour tour)
    {
        tour.Host.Device.IsDebug = true;
        tour.Host.Boot();
        tour.Player.Tap("Allow");
        tour.Host.Wait(2);
        tour.Player.Tap("Debug");
        tour.Player.Tap("Set the time");
        tour.Shot("debug-panel", after: 1);
    }
}
