/*
 * Checks that timed rewards pay once per wait, even if the machine or server clock was wrong at
 * the claim or is wrong after it. Both theories take their rows from one table, which gives each
 * reward its length, a claim function and, where there is one, a reader of its countdown. A claim
 * function returns whether it paid, so the same call serves as the act and as the probe for a
 * second payment. The tests change the time between a restart and the next boot, and each boot
 * waits for a valid time before anything is claimed.
 */
using System.Text.RegularExpressions;
using Norvane.Common.Security;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Transactions;
using static Gloomrun.Tests.Progression.DailyPlay;

namespace Gloomrun.Tests.Progression;

/// <summary>Something is claimed while a clock runs fast, or is slow afterwards, and then the clock is right again.</summary>
public class FastClockTests
{
    /// <summary>
    /// Held as a fixed moment, so the offset needed to reach it is worked out by subtracting the
    /// host's current UTC time.
    /// </summary>
    private static readonly DateTime Year2099 = new(2099, 12, 31, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Crosses each reward with each clock fault: five rewards and four faults give 20 rows.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var thing in Things.Keys)
        {
            // The test matches these labels by their text. "server in 2099" has no arm of its own
            // and takes the default one, so a new label without an arm would also get the 2099
            // offset, and would move the machine's clock unless it starts with "server".
            foreach (var fast in new[] { "machine a day ahead", "machine a year ahead", "server in 2099", "machine set a day back after" })
            {
                cases.Add(thing, fast);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_a_fast_clock_stamped_waits_at_most_its_own_length_and_pays_once(string thing, string fast)
    {
        var (length, claim, wait) = Things[thing];
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 9 }.ToPreferences());
        var right = host.Clock.Now;
        // The first value is the error during the claim, the second the error left after the
        // restart. In the "set a day back after" case the claim is made at the right time and the
        // clock then reads one day less.
        var (ahead, then) = fast switch
        {
            "machine a day ahead" => (TimeSpan.FromDays(1), TimeSpan.Zero),
            "machine a year ahead" => (TimeSpan.FromDays(365), TimeSpan.Zero),
            "machine set a day back after" => (TimeSpan.Zero, TimeSpan.FromDays(-1)),
            _ => (Year2099 - right.UtcDateTime, TimeSpan.Zero),
        };
        // Only one of the two clocks is moved, so the machine and the server disagree during the
        // claim, except where the offset is zero.
        if (fast.StartsWith("server")) host.Services.Backend.Offset = ahead;
        else host.Clock.Now += ahead;
        Boot(host);
        Assert.True(claim(host), "claimed while fast");

        // The clocks are corrected between two runs, so the next boot has only what was saved to
        // tell it of the earlier claim.
        host.Restart();
        (host.Clock.Now, host.Services.Backend.Offset) = (right + then, TimeSpan.Zero);
        Boot(host);
        Assert.False(claim(host), "paid again at once");
        // A reward without a countdown skips this check. For the others the wait may not exceed
        // one length: a gift claimed a year ahead must show at most 12 hours, not a year and 12
        // hours.
        if (wait?.Invoke(host) is { } shown) Assert.InRange(shown, TimeSpan.FromMinutes(1), length);

        // What the clock said then is forgotten for good: no later start waits for it again.
        host.Restart();
        // The two steps add up to the length plus five minutes from the corrected start. For the
        // gift that is 6 hours, still refused, and then 6 hours 5 minutes, which makes 12:05 and
        // pays.
        host.Clock.Now += length / 2;
        Boot(host);
        Assert.False(claim(host), "paid again within its length");
        host.Restart();
        host.Clock.Now += length / 2 + TimeSpan.FromMinutes(5);
        Boot(host);
        Assert.True(claim(host), "due after its length");
        // The payment must start a new wait at once, within the same run.
        Assert.False(claim(host), "paid twice in a row");
    }

    public static TheoryData<string> ThingsClaimed => [.. Things.Keys];

    [Theory]
    [MemberData(nameof(ThingsClaimed))]
    public void What_was_claimed_before_a_clock_set_a_day_back_once_counts_from_its_claim_when_the_clock_is_right_again(string thing)
    {
        var (length, claim, wait) = Things[thing];
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 9 }.ToPreferences());
        var right = host.Clock.Now;
        Boot(host);
        Assert.True(claim(host), "claimed");
        // Upper bound for the countdown read later, which may be at most an hour shorter. It is
        // null for a reward without a countdown, and then the later check is skipped too, so the
        // forced value there is never missing.
        var first = wait?.Invoke(host);

        host.Restart();
        host.Clock.Now -= TimeSpan.FromDays(1);
        Boot(host);
        Assert.False(claim(host), "paid again with the clock a day back");

        host.Restart();
        // Set from the remembered right time and not added to the current one, which undoes the
        // day back and leaves three minutes since the claim.
        host.Clock.Now = right + TimeSpan.FromMinutes(3);
        Boot(host);
        Assert.False(claim(host), "paid again with the clock right");
        // Counted from the claim, not from any later start.
        if (wait?.Invoke(host) is { } shown) Assert.InRange(shown, first!.Value - TimeSpan.FromHours(1), first.Value);

        host.Restart();
        // Again measured from the claim: a gift falls due 12 hours 5 minutes after it. A wait
        // restarted on either later boot from a later moment could still be running by then.
        host.Clock.Now = right + length + TimeSpan.FromMinutes(5);
        Boot(host);
        Assert.True(claim(host), "due after its length");
    }

    /// <summary>
    /// Length is the time between two payments, Claim tries once and tells whether it paid, and
    /// Wait reads the time left or is null where none is read. The keys are the theories' data, so
    /// an entry added here is tested by both. Wait is called after Claim in the same run, and some
    /// readers rely on the screen that Claim left open.
    /// </summary>
    private static readonly Dictionary<string, (TimeSpan Length, Func<HeadlessHost, bool> Claim, Func<HeadlessHost, TimeSpan>? Wait)> Things = new()
    {
        ["gift"] = (TimeSpan.FromHours(12), ClaimGift, ShownGiftWait),
        ["random powerup"] = (TimeSpan.FromHours(3), ClaimPowerup, _ => RandomPowerupCooldown.Instance.PowerupRewardCooldown.RemainingTime),
        ["star video"] = (TimeSpan.FromHours(8), ClaimStarVideo, ShownStarVideoWait),
        ["quests"] = (TimeSpan.FromDays(1), ClaimQuests, host => ShownTime(QuestsLabel(host))),
        ["challenge"] = (TimeSpan.FromDays(1), ClaimChallenge, null),
    };

    /// <summary>
    /// Returns only when the menu can be found and the time is valid, so a claim refused afterwards
    /// is not refused for lack of a time.
    /// </summary>
    private static void Boot(HeadlessHost host)
    {
        host.Boot();
        host.Player.Find("Play");
        host.WaitUntil(() => UnbiasedTime.Instance.IsTimeValid());
    }

    private static bool ClaimGift(HeadlessHost host)
    {
        // A second claim in the same run may find the popup still open, and then the menu's button
        // must not be tapped again.
        if (World.Find<PrizePackPopup>() is null) host.Player.Tap("Daily");
        host.Player.Tap("Get gift");
        host.Wait(1);
        // A refused gift shows itself only by the lack of something to open, so the second of
        // waiting above has to come first.
        if (!host.Player.CanTap("Open")) return false;
        host.Player.Tap("Open");
        host.Player.Tap("Collect");
        host.Wait(1);
        return true;
    }

    /// <summary>
    /// Opens nothing itself: it needs the popup that ClaimGift opened earlier in the same run.
    /// </summary>
    private static TimeSpan ShownGiftWait(HeadlessHost host)
    {
        host.Player.WaitToSee("Your next gift comes in");
        return ShownTime(World.Get<PrizePackDailyReward>().remainingTimeText.Value);
    }

    private static bool ClaimPowerup(HeadlessHost host)
    {
        // Null means no answer yet, which keeps a late callback apart from a refusal.
        bool? paid = null;
        CustomizationManager.Instance.TryPurchase(Assets.Get<PowerupItemAsset>("Mystery"), new Transaction { currency = Transaction.Currency.Free },
            result => paid = result);
        host.WaitUntil(() => paid is not null);
        return paid!.Value;
    }

    private static bool ClaimStarVideo(HeadlessHost host)
    {
        OpenStarOffers(host);
        // Read after the offers are open, because opening them may set the balance to zero. Read
        // earlier, a paid star could look like no gain.
        var before = ProgressManager.Instance.starsWallet.Balance;
        if (host.Player.CanTap("Star video")) host.Player.Tap("Star video");
        host.Wait(1);
        return ProgressManager.Instance.starsWallet.Balance > before;
    }

    private static TimeSpan ShownStarVideoWait(HeadlessHost host)
    {
        OpenStarOffers(host);
        host.Wait(0.5f);
        return ShownTime(World.Get<BedroomStarAdButton>().remainingTimeText.Value);
    }

    // The star pays for furniture while there are stars to pay with, and offers more only when there are none.
    private static void OpenStarOffers(HeadlessHost host)
    {
        // Either form of the button means that the offers are already open, so the balance is left
        // alone.
        if (host.Player.CanTap("Star video") || host.Player.CanTap("Star video locked")) return;
        ProgressManager.Instance.starsWallet.Balance = 0;
        host.Player.Tap("Bedroom");
        host.Player.Find("Star");
        host.Wait(0.5f);
        host.Player.Tap("Star");
        host.Wait(0.5f);
    }

    // A whole day's set claimed, bonus and all, is what a redrawn set would pay again.
    private static bool ClaimQuests(HeadlessHost host)
    {
        var answered = false;
        // The answer is awaited before completedToday is read, so the decision rests on the
        // refreshed set and not on the one from before.
        Quests.Refresh(() => answered = true);
        host.WaitUntil(() => answered);
        if (Quests.completedToday) return false;
        foreach (var quest in Quests.ActiveQuests) quest.OnClaimed(withBonus: false);
        Quests.dailyCompletionQuest.OnClaimed(withBonus: false);
        return true;
    }

    private static string QuestsLabel(HeadlessHost host)
    {
        host.OpenQuests();
        // Fails unless exactly one text on the screen has the form of hours, minutes and seconds,
        // so a second such countdown would break it.
        return host.Player.Reads.Single(text => Regex.IsMatch(text, @"^\d+:\d\d:\d\d$"));
    }

    private static bool ClaimChallenge(HeadlessHost host)
    {
        bool? claimed = null;
        ProgressManager.Instance.dailyChallengeProgress.TryCollectChallenge(result => claimed = result);
        host.WaitUntil(() => claimed is not null);
        return claimed!.Value;
    }

    /// <summary>Reads the countdowns' forms: 2d, 1d5h or 07:59:59, whose hours may run past a day.</summary>
    private static TimeSpan ShownTime(string text)
    {
        // Groups 1 and 2 are days and optional hours, groups 3 to 5 the clock form. "1d5h" gives
        // 24 + 5 = 29 hours, "2d" has no second group and gives 48, and "07:59:59" leaves group 1
        // empty and takes the other branch.
        var match = Regex.Match(text, @"^(?:(\d+)d(?:(\d+)h)?|(\d+):(\d\d):(\d\d))$");
        Assert.True(match.Success, $"no countdown: \"{text}\"");
        int Part(int group) => match.Groups[group].Success ? int.Parse(match.Groups[group].Value) : 0;
        return match.Groups[1].Success
            ? TimeSpan.FromDays(Part(1)) + TimeSpan.FromHours(Part(2))
            : TimeSpan.FromHours(Part(3)) + TimeSpan.FromMinutes(Part(4)) + TimeSpan.FromSeconds(Part(5));
    }
}
