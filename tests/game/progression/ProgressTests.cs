/*
 * Checks the progress rules underneath the menus: map order, weapon offers, role draws, daily
 * challenges, prizes, gift boxes and the counting balance text. The tests mostly skip booting a
 * scene and work on ProgressManager.Instance directly, over a headless host that supplies
 * preferences, clock and assets. Stored records are therefore put in place before the manager is
 * first asked for. Where chance is involved, many draws are made and the outcome is checked as a
 * whole.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Progression;

public class ProgressTests
{
    private static ProgressManager Progress => ProgressManager.Instance;

    /// <summary>
    /// Levels 1 to 5 belong to the tutorial map, then three maps of five levels repeat. In these
    /// rows the maps reached are (level - 6) / 5 rounded down: 20 gives 2, 21 gives 3, 51 gives 9.
    /// Level 21 is Market's second visit, which starts at another scene.
    /// </summary>
    [Theory]
    [InlineData(1, "Cottage1", -1)]
    [InlineData(6, "Market1", 0)]
    [InlineData(20, "Wood5", 2)]
    [InlineData(21, "Market3", 3)]
    [InlineData(51, "Market1", 9)]
    public void The_maps_run_in_a_ring_with_another_visit_each_time_round(int level, string scene, int mapsReached)
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Level = level }.ToPreferences());
        var maps = Progress.mapProgress;
        Assert.Equal(($"Level {level}", scene, mapsReached), (maps.CurrentLevelName, maps.CurrentLevel.SceneName, maps.MaxMapReached));
    }

    /// <summary>
    /// The first row is an older data version whose index 3 runs past the three maps and lands on
    /// Market's second visit. In the others, map 7 falls back to Market1 and level 99 is held to
    /// Mill's last, despite a negative visit count and surplus entries.
    /// </summary>
    [Theory]
    [InlineData("""{"dataVersion":0,"mapIndex":3}""", "Market3")]
    [InlineData("""{"dataVersion":1,"mapIndex":7,"levelIndexInMap":3}""", "Market1")]
    [InlineData("""{"dataVersion":1,"mapIndex":1,"levelIndexInMap":99,"mapVisits":[0,-5,8,1,1]}""", "Mill5")]
    public void A_place_stored_by_other_content_is_brought_inside_this_one(string record, string scene)
    {
        using var host = new HeadlessHost();
        host.Preferences.SetString("Norvane.Duskhollow.Progress.MapProgress+State", record);
        Assert.Equal(scene, Progress.mapProgress.CurrentLevel.SceneName);
    }

    /// <summary>
    /// The rejected RollingPin must go to the back of the queue: Fish comes next, and RollingPin
    /// returns as the ninth and last.
    /// </summary>
    [Fact]
    public void Weapons_are_offered_in_order_then_the_skipped_ones_then_none()
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Owned = ["FryingPan"] }.ToPreferences());
        var weapons = Progress.weaponProgress;
        Assert.Equal("RollingPin", weapons.GetNextWeapon()!.Name);
        weapons.OnWeaponRejected();

        var taken = new List<string>();
        while (weapons.GetNextWeapon() is { } weapon)
        {
            taken.Add(weapon.Name);
            // Enabling is what takes a weapon out of the offers; without it the loop would not run
            // dry.
            CustomizationManager.Instance.Enable(weapon, alsoEquip: false);
            weapons.OnWeaponCollected();
        }
        Assert.Equal((9, "Fish", "RollingPin"), (taken.Count, taken[0], taken[^1]));
        Assert.False(weapons.HasWeaponsToUnlock);
    }

    [Fact]
    public void Past_the_end_of_the_order_the_weapon_announced_stays_until_it_is_answered_or_bought()
    {
        using var host = new HeadlessHost();
        var weapons = Progress.weaponProgress;
        // Twenty rejections are more than there are weapons, so the fixed order is used up
        // whatever its start.
        for (var i = 0; i < 20; i++) weapons.OnWeaponRejected();

        // Twenty reads must give one weapon: asking again may not draw again, or the weapon shown
        // and the weapon won could differ.
        var announced = Assert.Single(Enumerable.Range(0, 20).Select(_ => weapons.GetNextWeapon()).Distinct())!;
        // Bought elsewhere, without OnWeaponCollected being called, so the announcement has to
        // notice the ownership itself.
        CustomizationManager.Instance.Enable(announced, alsoEquip: false);
        Assert.NotEqual(announced, weapons.GetNextWeapon());
    }

    [Fact]
    public void One_round_in_three_is_the_impostors_and_never_two_in_a_row()
    {
        using var host = new HeadlessHost();
        var roles = "";
        for (var i = 0; i < 900; i++)
        {
            var role = Progress.roleRandomizer.GetNewRandom();
            // The draw depends on the rounds before it, so each result must be registered before
            // the next is drawn.
            Progress.roleRandomizer.RegisterResult(role, randomized: true);
            roles += role == PlayerRole.Impostor ? 'I' : 'c';
        }
        Assert.DoesNotContain("II", roles);
        // A third of 900 is 300; the margin of 30 either way allows for chance.
        Assert.InRange(roles.Count('I'), 270, 330);
    }

    [Fact]
    public void A_challenge_pays_once_a_day_and_the_day_turns_at_eight()
    {
        // Moves the clock to half past the given hour in January, restarts so that claims must
        // come from storage, and waits for the callback before returning the challenge and whether
        // it paid.
        using var host = new HeadlessHost();
        (string?, bool) PlayAt(int year, int day, int hour)
        {
            host.Clock.Now = new DateTimeOffset(year, 1, day, hour, 30, 0, TimeSpan.Zero);
            host.Restart();
            bool? claimed = null;
            Progress.dailyChallengeProgress.TryCollectChallenge(result => claimed = result);
            host.WaitUntil(() => claimed is not null);
            return (Progress.dailyChallengeProgress.GetActiveChallenge()?.analyticsName, claimed!.Value);
        }

        Assert.Equal(("taskRush", true), PlayAt(2022, day: 1, hour: 9));
        Assert.Equal(("pirates", true), PlayAt(2022, day: 3, hour: 9));
        // At 7:30 on the 4th it is still the 3rd's challenge, which has paid already; an hour
        // later the day has turned and a new one pays.
        Assert.Equal(("pirates", false), PlayAt(2022, day: 4, hour: 7));
        Assert.Equal(("zombie", true), PlayAt(2022, day: 4, hour: 8));
    }

    [Fact]
    public void A_prize_is_credited_once_rounded_down()
    {
        using var host = new HeadlessHost();
        // 5 gems times 1.5 is 7.5, credited as 7. Generating leaves the wallet alone, and the
        // second Collect adds nothing.
        var result = Assets.Get<GemPrizeAsset>("gems5").GenerateResult(1.5f);
        Assert.Equal((7, 0), (result.Amount, Progress.gemsWallet.Balance));
        result.Collect();
        result.Collect();
        Assert.Equal(7, Progress.gemsWallet.Balance);
    }

    [Fact]
    public void Gift_boxes_follow_what_can_be_won_and_never_hold_a_bedroom_prize()
    {
        using var host = new HeadlessHost();
        var looks = CustomizationManager.Instance;
        GiftboxPool[] pools = [Progress.GiftBoxPrizePool, Progress.RareBoxPrizePool, Progress.DailyRewardPrizePool, Progress.TutorialPrizePool];
        void OpenMany()
        {
            // The index rotates through the four pools, giving each 200 boxes, enough for the
            // skins they can hold to turn up.
            for (var i = 0; i < 800; i++) pools[i % pools.Length].GetNew().GenerateResultAndCollect(1);
        }

        OpenMany();
        // Checks both directions: ordinary skins must all have been won, and no legendary one may
        // have been.
        Assert.All(looks.SkinsWardrobe.AllItems, skin => Assert.Equal(skin.rarity != CustomizationItemRarity.Legendary, looks.IsItemEnabled(skin)));
        Assert.All(ProgressConfigs.Instance.bedroomDefinitions, room => Assert.False(looks.IsItemEnabled(room.secondPrize)));
        Assert.Empty(looks.PowerupInventory.AvailableItems);
    }

    [Fact]
    public void A_balance_text_counts_to_the_latest_balance()
    {
        using var host = new HeadlessHost();
        var text = new SceneObject("Coins") { new Text(), new CoinBalanceText() }.Spawn().Get<Text>();
        host.Step();
        // The wallet starts at 100, so the text is caught on its way to 1000. Spending then
        // changes the target, and it must settle on 100 + 900 - 950 = 50.
        Progress.coinWallet.Gain(900);
        host.Wait(0.2f);
        Assert.InRange(int.Parse(text.Value), 101, 999);
        Progress.coinWallet.Spend(950);
        host.Wait(1);
        Assert.Equal("50", text.Value);
    }
}
