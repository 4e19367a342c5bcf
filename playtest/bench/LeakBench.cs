using Gloomrun.Desktop;
using Norvane.Basics.Audio;
using Norvane.Basics.Blackboard;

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
        foreach (var (name, count) in late) bench.AtMost(early[name], $"{name} left over after 100 rounds, against 10", count, "");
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

        // Prizes change what the menu shows, so it is held against a fresh start on the same save.
        var counts = Count(host, studio);
        using var fresh = new HeadlessHost(preferences: new Preferences(host.Preferences.Entries));
        fresh.Clock.Now = host.Clock.Now;
        fresh.Boot();
        var kept = Count(fresh, studio);
        return counts.ToDictionary(count => count.Key, count => count.Value - kept[count.Key]);
    }

    private static Dictionary<string, int> Count(HeadlessHost host, Studio studio)
    {
        // Pictures that are no longer shown are let go after a while.
        foreach (var tab in new[] { "Quests", "Outfits", "Skins", "Weapons", "Powerups", "Characters", "Home" }) host.Player.Tap(tab);
        host.Wait(10);
        for (var frame = 0; frame < Caches.MostFramesKept + 120; frame++) studio.TakeScreen().Dispose();

        // The pool of sound players grows to the most sounds ever heard at once, and no further.
        var soundPlayers = World.FindAll<AudioPlayer>(includeInactive: true).Count;
        Bench.Note("pooled sound players", soundPlayers, "");
        return new()
        {
            ["objects"] = World.FindAll<SceneObject>(includeInactive: true).Count - soundPlayers,
            ["textures and meshes"] = studio.Caches.Count,
            ["handles"] = host.Run.Assets.HeldHandles,
            ["listeners"] = Enum.GetValues<BlackboardScope>().Sum(scope => BlackboardManager.Instance.GetBlackboard(scope).ListenerCount),
        };
    }
}
