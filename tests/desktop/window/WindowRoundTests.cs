/*
 * Plays a whole round in the real game, once with keys and once with drags, and proves from the
 * stored save that the player moved. Both tests hand PlayARound a move that is repeated until the
 * round is over. PlayARound first writes a save whose quests count steps, so that the count can be
 * read back once the game has been terminated.
 */
using System.Text.RegularExpressions;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

[Collection(OneWindowAtATime.Name)]
public sealed class WindowRoundTests : IDisposable
{
    private const string QuestsKey = "Norvane.Duskhollow.Quests.QuestsProgress+State";

    private static readonly Vector2[] Directions = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_round_is_played_by_keys() => PlayARound((game, turn) => game.Hold(new[] { "d", "Up", "Left", "s" }[turn % 4], 0.8f));

    [WindowFact]
    public void A_round_is_played_by_dragging() =>
        PlayARound((game, turn) => game.Drag(new Vector2(540, 1100), new Vector2(540, 1100) + Directions[turn % 4] * 200, 0.8f));

    private void PlayARound(Action<RealGame, int> move)
    {
        var places = new Places();
        new PreferencesFile(folder, new RecordedLog()).Write(SaveThatCountsSteps());
        using var game = new RealGame(folder);
        var (player, turn) = (new WindowPlayer(game, places), 0);
        game.WaitForLog(RealGame.InMenu);
        player.StartRound();
        player.FinishRound(() => move(game, turn++));
        game.Terminate();

        // The lazy match takes the first progress number after quest.walk. Without a match the
        // group is empty and int.Parse throws.
        var steps = Regex.Match(game.Stored(QuestsKey)!, """quest\.walk".*?"uncappedProgress":(\d+)""").Groups[1].Value;
        Assert.True(int.Parse(steps) >= 3, $"The player ran {steps} steps in {turn} moves.");
    }

    // From outside, the quest that counts steps is the only witness that the player moved.
    private static Preferences SaveThatCountsSteps()
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 9 }.ToPreferences());
        host.Clock.Now = DateTimeOffset.UtcNow.AddSeconds(-10);
        host.Boot();
        host.Player.Find("Play");
        host.Restart();
        var quests = host.Preferences.GetString(QuestsKey)!;
        // The lookbehind anchors on the opening of questStates, so only the first quest of that
        // list gets the new id and its other fields stay.
        if (!quests.Contains("quest.walk")) quests = Regex.Replace(quests, """(?<="questStates":\[\{"assetId":")[^"]+""", "quest.walk");
        return new Preferences(new Dictionary<string, object>(host.Preferences.Entries) { [QuestsKey] = quests });
    }
}
