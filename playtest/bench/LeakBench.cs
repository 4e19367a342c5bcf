using Gloomrun.Desktop;
using Norvane.Basics.Blackboard;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>What a long sitting leaves behind: the same round played over and over, counted back in the menu.</summary>
internal static class LeakBench
{
    public static void Measure(Bench bench)
    {
        using var studio = new Studio(Path.GetTempPath(), screenWidth: 54);
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 10 }.ToPreferences()) { FrameSeconds = 1 / 30f };
        host.Boot();
        var early = PlayAndCount(host, studio, rounds: 10);
        var late = PlayAndCount(host, studio, rounds: 90);
        foreach (var (name, count) in late) bench.AtMost(early[name], $"{name} after 100 rounds, against 10", count, "");
    }

    private static Dictionary<string, int> PlayAndCount(HeadlessHost host, Studio studio, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            host.Player.Tap("Home");
            host.Player.Tap("Play");
            var player = new CarefulPlayer(host);
            player.PlayUntil(() => player.Session.Timer.ElapsedSeconds > 1);
            studio.TakeScreen().Dispose();
            player.Play();
            AfterRound.ReturnToMenu(host);
        }

        // Pictures that are no longer shown are let go after a while.
        host.Player.Tap("Home");
        host.Wait(10);
        for (var frame = 0; frame < Caches.MostFramesKept + 120; frame++) studio.TakeScreen().Dispose();
        return new()
        {
            ["objects"] = World.FindAll<SceneObject>(includeInactive: true).Count,
            ["textures and meshes"] = studio.Caches.Count,
            ["handles"] = host.Run.Assets.HeldHandles,
            ["listeners"] = Enum.GetValues<BlackboardScope>().Sum(scope => BlackboardManager.Instance.GetBlackboard(scope).ListenerCount),
        };
    }
}
