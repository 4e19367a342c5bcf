using Gloomrun.Content.Screens;

namespace Gloomrun.Playtest;

public static class AfterRound
{
    /// <summary>Takes the plain way through whatever follows a round: the lowest button on each screen.</summary>
    public static void ReturnToMenu(HeadlessHost host)
    {
        for (var start = host.SecondsPlayed; World.ActiveName != AppScreens.MenuSceneName || !host.Player.CanTap("Home"); host.Wait(0.3f))
        {
            if (host.SecondsPlayed > start + 120) throw new PlaytestException($"There is no way back to the menu. {host.Player.DescribeScreen()}");
            if (host.Player.Tappable.MinBy(target => target.Point.Y) is { } lowest) host.Player.TapAt(lowest.Point);
        }
    }
}
