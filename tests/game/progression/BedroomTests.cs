/*
 * Plays the bedroom through a headless game: paying stars into furniture, choosing looks, moving
 * between rooms, and earning stars with gems or a video. InBedroom builds a host from a LaterSave
 * and Enter boots it into the bedroom; tests that restart or kill the host call Enter again before
 * looking at what was kept. Input goes through the simulated player or a Decorator, and results
 * are read from the screen, the wallets, the stored preferences and the fake services.
 */
using Gloomrun.Content;
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Progression;

public class BedroomTests
{
    /// <summary>
    /// The entry is a JSON map from piece id to the index of the look taken: FreeLook stores 0 and
    /// VideoLook stores 1.
    /// </summary>
    private const string Bought = "furniture.0.bought";

    /// <summary>
    /// Both properties go through Instance on each read, so after a restart they show the newly
    /// booted game and not objects held from before it.
    /// </summary>
    private static int Stars => ProgressManager.Instance.starsWallet.Balance;
    private static BedroomProgress Room => BedroomScene.Instance.CurrentBedroomProgress;

    /// <summary>
    /// The 26 stars cover the whole room, which costs 25, so one is left at the end. Prizes are due
    /// at three pieces (Pillow) and at six (Nightcap), and the restart falls between the second
    /// piece and the third.
    /// </summary>
    [Fact]
    public void A_room_is_furnished_across_a_restart_and_gives_each_prize_once()
    {
        using var host = InBedroom(new LaterSave { Level = 9, Stars = 26 });
        var (player, decorator) = (host.Player, new Decorator(host));
        // Three single taps pay the bed's price of 3, which opens the choice that the next line
        // answers.
        for (var press = 0; press < 3; press++) player.Tap("Star");
        decorator.Choose(Decorator.FreeLook);
        decorator.BuyPiece(Decorator.VideoLook);
        // Holding pays star after star; 1.3 seconds must put exactly 2 of 4 into the third piece,
        // leaving a part payment for the restart to preserve.
        player.Hold("Star", 1.3f);
        Assert.True(player.Sees("2/4") && player.Sees("2/6"));

        host.Restart();
        Enter(host);
        Assert.True(player.Sees("2/4") && player.Sees("2/6"));
        // Index 1 is the rug, bought with the video look, so its second version must be the sprite
        // on show after loading.
        var rug = BedroomScene.Instance.CurrentBedroom.furnitureDefinitions[1];
        Assert.Same(rug.version2, rug.place.Sprite);

        player.Tap("Music");
        decorator.BuyPiece(Decorator.FreeLook);
        Assert.Equal((1, "Pillow"), (decorator.PrizesSeen, CustomizationManager.Instance.WeaponsWardrobe.Equipped.Name));
        for (var piece = 3; piece < 6; piece++) decorator.BuyPiece(Decorator.FreeLook);
        Assert.Equal((2, "Nightcap"), (decorator.PrizesSeen, CustomizationManager.Instance.SkinsWardrobe.Equipped.Name));
        Assert.True(World.Get<CharacterVisuals>().CharacterAnimator!.IsPlaying("Dance1"));
        Assert.Equal((1, 1), (Stars, ProgressManager.Instance.CompletedBedrooms));
        Assert.Equal("""{"bed":0,"rug":1,"lamp":0,"hearth":0,"seat":0,"wall":0}""", host.Preferences.GetString(Bought));
        Assert.Equal(1, host.Services.Analytics.Count(AnalyticsNames.BedroomCompleted));

        // Coming back to the finished room must not show the prize popup again, and there is
        // nothing left to pay for.
        player.PressEscape();
        player.Tap("Bedroom");
        player.WaitToSee("next room");
        Assert.Empty(World.FindAll<OutfitUnlockedPopup>());
        Assert.False(player.CanTap("Star"));
    }

    /// <summary>
    /// Stars move from the wallet to the piece, so wallet plus SpentAmount must stay 10 wherever
    /// the game ends. The 4 second rows outlast the bed's price of 3, so they end with the piece
    /// paid for but no look chosen.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.2f, true)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void Quitting_or_a_kill_in_the_middle_of_paying_neither_loses_nor_makes_a_star(float heldFor, bool killed)
    {
        using var host = InBedroom(new LaterSave { Level = 9, Stars = 10 });
        host.Wait(2);
        host.Player.Press(host.Player.Find("Star").Point);
        host.Wait(heldFor);
        if (killed) host.Kill();
        else host.Restart();

        Enter(host);
        Assert.InRange(Room.SpentAmount, 1, 3);
        Assert.Equal(10, Stars + Room.SpentAmount);
        // Whatever was already paid counts: finishing the bed takes the wallet to 10 - 3 = 7, with
        // no star charged twice.
        new Decorator(host).BuyPiece(Decorator.FreeLook);
        Assert.Equal((7, """{"bed":0}"""), (Stars, host.Preferences.GetString(Bought)));
    }

    [Fact]
    public void One_choice_is_open_at_a_time_and_stays_until_a_look_is_had()
    {
        using var host = InBedroom(new LaterSave { Level = 15, Stars = 10 });
        host.Player.Hold("Star", 3);
        // Calls the handler directly, so the single choice can't depend on the button being
        // covered.
        BedroomScene.Instance.OnStarPressed();
        // A video closed early earns no look, so this tap, the Escape and the climb must all leave
        // the same choice open.
        host.Services.Ads.Outcome = VideoOutcome.ClosedEarly;
        host.Player.Tap(Decorator.VideoLook);
        host.Wait(2);
        host.Player.PressEscape();
        new Decorator(host).Climb();
        Assert.Single(World.FindAll<FurnitureChoice>());

        // The second tap of the pair must neither take another look nor pay into the rug, which is
        // already the active piece: 10 - 3 leaves 7.
        host.Player.DoubleTap(Decorator.FreeLook);
        Assert.Equal((7, "rug", """{"bed":0}"""), (Stars, Room.ActiveFurniture!.id, host.Preferences.GetString(Bought)));
    }

    /// <summary>
    /// The rows cover cut-off JSON, a JSON null, text where a look index belongs, an unreadable
    /// time and a negative payment.
    /// </summary>
    [Theory]
    [InlineData(Bought, "{\"bed\":")]
    [InlineData(Bought, "null")]
    [InlineData(Bought, "{\"bed\":\"pink\"}")]
    [InlineData("lastAdServed_bedroom", "yesterday")]
    [InlineData("furniture.0.bed.spentAmount", -5)]
    public void A_damaged_entry_counts_as_missing(string key, object stored)
    {
        var save = new LaterSave { Level = 9 }.ToPreferences().Entries.Append(new(key, stored));
        using var host = new HeadlessHost(preferences: new Preferences(save));
        host.Boot();
        host.Player.Tap("Bedroom");
        host.WaitUntil(() => BedroomScene.Existing is not null);
        host.Step(3);
        // Falling back is not enough; the log must also mention the stored value, in either of two
        // wordings.
        Assert.Contains(host.Log.Lines, line => line.Contains("stored") && (line.Contains("counts as") || line.Contains("impossible")));
        // The video offer must be open and the counts at zero, as if the entry had never been
        // written.
        host.Player.Find("Star video");
        Assert.True(host.Player.Sees("0/3") && host.Player.Sees("0/6"));
    }

    [Fact]
    public void Drags_move_one_room_at_a_time_and_each_open_room_plays_its_own_tune()
    {
        using var host = InBedroom(new LaterSave { Level = 15 });
        var (player, decorator) = (host.Player, new Decorator(host));
        Assert.Null(AudioManager.Instance.ActiveMusic);
        player.Tap("Music");
        // Neither swipe may leave the first room; the second stops just short of the 151 units
        // dragged below.
        decorator.Swipe(400);
        decorator.Swipe(-149);
        Assert.True(player.Sees("Cosy Nook"));

        player.Drag(Screen.Center, new Vector2(0, -151));
        decorator.Climb();
        Assert.True(player.Sees("Music Den") && player.Sees("0/4"));
        Assert.Same(Tunes.Bedroom2, AudioManager.Instance.ActiveMusic);

        decorator.Climb();
        Assert.True(player.Sees("Reach Level 24") && player.Sees("0/0") && !player.CanTap("Star"));
        // The locked room stays silent for both taps, and an even number of them leaves the music
        // switch as it was, so Bedroom1 can play on return.
        player.Tap("Music");
        player.Tap("Music");
        Assert.Null(AudioManager.Instance.ActiveMusic);

        player.Tap("Menu");
        player.Tap("Bedroom");
        player.Find("Star");
        Assert.Same(Tunes.Bedroom1, AudioManager.Instance.ActiveMusic);
    }

    [Fact]
    public void Gems_and_a_video_every_eight_hours_bring_stars()
    {
        using var host = InBedroom(new LaterSave { Level = 9, Gems = 29 });
        var player = host.Player;
        player.Tap("Star");
        Assert.Equal((0, 0), (Stars, Room.SpentAmount));
        player.Tap("Buy stars");
        // One purchase turns 15 gems into 6 stars. The second tap finds 29 - 15 = 14 gems, too
        // few, and changes nothing.
        player.Tap("Buy stars");
        Assert.Equal((6, 14), (Stars, ProgressManager.Instance.gemsWallet.Balance));
        player.Tap("Star video");
        player.WaitToSee("07:59:5");

        host.Restart();
        // One minute short of eight hours, the offer must still be locked after a restart; it then
        // opens by itself as time runs. The 9 stars are the 6 bought plus 3 from one video.
        host.Clock.Now += new TimeSpan(7, 59, 0);
        Enter(host);
        player.Tap("Star video locked");
        Assert.True(player.Sees("00:00:"));
        host.WaitUntil(() => player.CanTap("Star video"), 60);
        Assert.Equal(9, Stars);
        Assert.DoesNotContain(player.Reads, text => text.Contains(':'));

        host.Services.Backend.Online = host.Services.Backend.IsLoggedIn = false;
        player.Tap("No internet");
        Assert.Single(World.FindAll<NoInternetPopup>());
    }

    /// <summary>
    /// The caller owns the returned host and must dispose of it.
    /// </summary>
    private static HeadlessHost InBedroom(LaterSave save)
    {
        var host = new HeadlessHost(preferences: save.ToPreferences());
        Enter(host);
        return host;
    }

    private static void Enter(HeadlessHost host)
    {
        host.Boot();
        host.Player.Tap("Bedroom");
        host.Player.Find("Star");
        host.Wait(0.5f);
    }
}
