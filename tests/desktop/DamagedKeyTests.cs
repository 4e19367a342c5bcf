/*
 * Boots the game on saved entries with one key damaged and checks that the other keys keep their
 * values and that a round can still be played. An unharmed run to the menu gives the values to
 * compare with. Then, for each key that the chosen damage changes, a new host goes the same way to
 * the menu, has its preferences compared and is played until a session has a result and the menu
 * is back.
 */
using System.Text.RegularExpressions;
using Gloomrun.Content.Screens;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Desktop;

public class DamagedKeyTests
{
    /// <summary>
    /// The lookbehind takes a number at the start of the text or after a colon, bracket or comma,
    /// with or without a quote between. So {"a1":12} becomes {"a1":2147483647} under "highest", and
    /// the digit in the name stays.
    /// </summary>
    private const string Number = @"(?<=^|[:\[,]""?)-?\d+";

    /// <summary>
    /// Each function takes an entry, a text or an integer, and gives the damaged one. Returning the
    /// value unchanged means that the damage does not apply, and the test then skips that key. "cut
    /// short" turns an integer into text as well: 500 has three digits, 3 * 2 / 3 is 2, and "50" is
    /// left.
    /// </summary>
    private static readonly Dictionary<string, Func<object, object>> Damages = new()
    {
        ["emptied"] = _ => "",
        ["cut short"] = value => $"{value}"[..($"{value}".Length * 2 / 3)],
        ["an integer for a text, a text for an integer"] = value => value is int ? $"{value}" : 7,
        ["another kind of record"] = _ => """[{"x":true}]""",
        ["highest"] = value => value is string text ? Regex.Replace(text, Number, $"{int.MaxValue}") : int.MaxValue,
        ["lowest"] = value => value is string text ? Regex.Replace(text, Number, $"{int.MinValue}") : int.MinValue,
        ["the end of time"] = value => value is string text ? Regex.Replace(text, @"\d{18}", "2650467743999999999") : value,
    };

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void With_any_one_key_damaged_the_game_keeps_the_others_and_plays_a_round(string kind)
    {
        using var unharmed = ReachMenu(RichSave.Entries);
        var sound = unharmed.Preferences.Entries;
        Assert.All(RichSave.Entries.Where(entry => !Damages[kind](entry.Value).Equals(entry.Value)).Select(entry => entry.Key), key =>
        {
            // The damage is written into the dictionary that RichSave.Entries returns, so each
            // read must give a new one, or damage would pile up from key to key.
            var entries = RichSave.Entries;
            entries[key] = Damages[kind](entries[key]);
            using var host = ReachMenu(entries);
            // Reaching the menu is not enough to exercise these keys, so the bedroom is opened
            // before the comparison. The unharmed run made no such visit.
            if (Regex.IsMatch(key, "furniture|bedroom|GeneralProgress", RegexOptions.IgnoreCase)) VisitBedroom(host);
            var changed = sound.Keys.Where(other => other != key && !sound[other].Equals(host.Preferences.Entries[other]));
            // Joining the names makes a failure list the keys that changed, where a count would
            // not.
            Assert.Equal("", string.Join(' ', changed.Where(other => !FollowsFrom(key, other))));

            var player = new Newcomer(host);
            player.PlayUntil(() => World.Find<GameplaySession>()?.Result is not null);
            player.PlayUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        });
    }

    // The quest tutorial, played again, deals its own quests; and finished rooms are counted from their furniture.
    private static bool FollowsFrom(string damaged, string other) =>
        (damaged.Contains("TutorialSystemManager") && Regex.IsMatch(other, "QuestsProgress|NotificationsIds"))
        || (damaged.EndsWith(".bought") && other.Contains("GeneralProgress"));

    /// <summary>
    /// The unharmed and the damaged runs both come through here, so the clock, the reminders and
    /// the waiting are alike and a difference comes from the damage. The caller disposes the host.
    /// </summary>
    private static HeadlessHost ReachMenu(Dictionary<string, object> entries)
    {
        var host = new HeadlessHost(preferences: new Preferences(entries)) { FrameSeconds = 0.1f };
        host.Clock.Now += TimeSpan.FromHours(1);
        new NotificationSchedule(host.Preferences, host.Clock, (_, _) => { }).ShowWhatIsDue();
        host.Boot();
        new Newcomer(host).PlayUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        host.Wait(4);
        return host;
    }

    private static void VisitBedroom(HeadlessHost host)
    {
        host.Player.Tap("Bedroom");
        host.Player.Find("Music");
        host.Wait(2);
        // A free look may not be on offer, depending on the furniture the save holds, so it is
        // chosen only when it can be tapped.
        if (host.Player.CanTap(Decorator.FreeLook)) new Decorator(host).Choose(Decorator.FreeLook);
        host.Player.Tap("Menu");
    }
}
