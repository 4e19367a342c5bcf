using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Analytics;

namespace Gloomrun.Playtest;

/// <summary>Kills the real program in the middle of things, again and again on the same save.</summary>
public sealed class Kills(Rng random)
{
    // By then the skins in view are sold out.
    private const int KillsOnOneSave = 10;

    private readonly Places places = new();
    private readonly SortedDictionary<string, int> tally = [];

    // The press of Collect is written at the end of its frame: a kill sooner than this comes before the screen has answered.
    private const int MillisecondsAfterThePress = 40;

    private enum Errand { Starting, Shopping, Furnishing, Playing, BackFromARound, Collecting, OnTheResults }

    public int Run(int kills)
    {
        var folder = "";
        for (var kill = 0; kill < kills; kill++)
        {
            if (kill % KillsOnOneSave == 0) folder = NewSave();
            try
            {
                KillOnce(folder, (Errand)random.Range(0, Enum.GetValues<Errand>().Length));
            }
            catch (PlaytestException failure)
            {
                Console.WriteLine($"failed: kill {kill + 1}, in {folder}\n{failure.Message}");
                return 1;
            }
            if ((kill + 1) % KillsOnOneSave == 0 || kill + 1 == kills) Directory.Delete(folder, recursive: true);
        }
        Console.WriteLine($"kills: {kills}");
        foreach (var (name, count) in tally) Console.WriteLine($"{name}: {count}");
        return 0;
    }

    private static string NewSave()
    {
        var folder = Directory.CreateTempSubdirectory("gloomrun").FullName;
        new PreferencesFile(folder, new RecordedLog()).Write(new LaterSave { Level = 9, Coins = 3000, Stars = 30 }.ToPreferences());
        return folder;
    }

    private void KillOnce(string folder, Errand errand)
    {
        var before = Holdings.LoadFrom(folder, out var levelBefore);
        // Only the debug panel wins a round quickly.
        var (started, game) = (DateTime.UtcNow, new RealGame(folder, errand == Errand.OnTheResults ? ["--debug"] : null));
        var (won, leftTheShop) = (false, false);
        using (game)
        {
            (won, leftTheShop) = Play(game, errand);
            var aimsAtAWrite = errand is Errand.Shopping or Errand.Furnishing && random.Value < 0.5f;
            if (aimsAtAWrite) SpinWait.SpinUntil(() => IsWriting(folder, started), 3000);
        }

        var history = before.Through(game.Analytics);
        var loaded = Holdings.LoadFrom(folder, out var level);
        if (Regex.Match(game.Log, " (ERR|WRN The stored) .*") is { Success: true } complaint) throw new PlaytestException(complaint.Value);
        if (!history.Contains(loaded)) throw new PlaytestException($"{errand} left {loaded}, which is none of\n{string.Join('\n', history)}");
        if (errand == Errand.BackFromARound && (loaded != history[^1] || loaded == before))
        {
            throw new PlaytestException($"A finished round was lost: from {before} to {history[^1]}, but {loaded} is stored.");
        }

        // Only a kill that cut the press's own write short may leave the moment before it.
        if (errand == Errand.Collecting && (loaded != history[^1] || loaded == before) && !IsWriting(folder, started))
        {
            throw new PlaytestException($"Collect was pressed, but {loaded} is stored: {before} before the round, {history[^1]} after it.");
        }

        // The level is won from the end of the round, while the coins on the result screen wait for Collect: the
        // history holds no such gain. Again, only a kill that cut the write short may leave the moment before.
        if (errand == Errand.OnTheResults)
        {
            if (game.Analytics.Contains(AnalyticsNames.RegularReward)) throw new PlaytestException("Collect was pressed before the kill.");
            if (won && level.Number != levelBefore.Number + 1 && !IsWriting(folder, started))
            {
                throw new PlaytestException($"A won round was lost: level {levelBefore.Number} is stored again, with {loaded}.");
            }
            Count(!won ? "with a round that was not won" : leftTheShop ? $"past the shop, towards {levelBefore.AfterTheShop}" : "before the shop was left");
        }

        Count($"while {errand}");
        if (IsWriting(folder, started)) Count("with a write half done");
        if (loaded != history[^1]) Count("that went back to an earlier moment");
    }

    /// <returns>Whether a round was won before the kill, and whether its shop was left.</returns>
    private (bool Won, bool LeftTheShop) Play(RealGame game, Errand errand)
    {
        var player = new WindowPlayer(game, places);
        if (errand != Errand.Starting) game.WaitForLog(RealGame.InMenu);
        switch (errand)
        {
            case Errand.Starting:
                ForUpTo(5, () => { });
                break;
            case Errand.Shopping:
                player.OpenTab("Outfits");
                ForUpTo(6, () => Array.ForEach(["Skins", Places.Skins[random.Range(0, Places.Skins.Length)], "Buy"], player.Click));
                break;
            case Errand.Furnishing:
                player.EnterBedroom();
                ForUpTo(8, () => player.Click(random.Value < 0.7f ? "Star" : Decorator.FreeLook));
                break;
            case Errand.Playing:
                player.StartRound();
                ForUpTo(10, () => game.Hold($"{"wasd"[random.Range(0, 4)]}", 0.3f));
                break;
            case Errand.BackFromARound:
                player.StartRound();
                player.FinishRound();
                break;
            case Errand.Collecting:
                // From the press, through the flight of the coins, to the menu.
                player.StartRound();
                player.PressCollect();
                Thread.Sleep(random.Range(MillisecondsAfterThePress, 3500));
                break;
            case Errand.OnTheResults:
                if (!player.WinRound()) return (false, false);
                // On the round's last line, the close-up or the shop; or after the shop on a gift box, the weapon's
                // progress or the result screen, where nothing more is clicked: Collect lies under the shop's "No thanks".
                var leaves = random.Value < 0.5f;
                if (leaves) player.SkipShop();
                Thread.Sleep(random.Range(0, 6000));
                return (true, leaves);
        }
        return (false, false);
    }

    private void ForUpTo(float seconds, Action move)
    {
        var (clock, until) = (Stopwatch.StartNew(), random.Range(0, seconds));
        for (; clock.Elapsed.TotalSeconds < until; Thread.Sleep(random.Range(0, 400))) move();
    }

    // An earlier kill may have left such a file too.
    private static bool IsWriting(string folder, DateTime since) =>
        Directory.EnumerateFiles(folder, "*.new").Any(file => File.GetLastWriteTimeUtc(file) > since);

    private void Count(string name) => tally[name] = tally.GetValueOrDefault(name) + 1;
}
