/*
 * Checks the menu as a player meets it: consent, settings, popups and Escape, changes of scene,
 * previews and the cost of an idle frame. Most tests start from InMenu, which boots a saved game
 * and waits for the Play button; those about starting up build their own host. The tests act
 * through host.Player and read the outcome from World, shared variables and the fake device.
 * InMenu is also used by other test classes, so a change to its level or waiting time reaches them
 * too.
 */
using Gloomrun.Content;
using Norvane.Basics.Audio;
using Norvane.Common;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Core;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Scenes.DailyChallenges;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Tests.App;

public class MenuTests
{
    [Fact]
    public void A_first_start_waits_for_consent_and_a_second_remembers_it_and_the_settings()
    {
        using var host = new HeadlessHost();
        var player = host.Player;
        TutorialManager.Instance.SkipAll();
        host.Boot();
        player.Find("Allow");
        // Escape must not count as an answer to the consent question. Five seconds later the game
        // is still in the Boot scene with a single consent popup.
        player.PressEscape();
        host.Wait(5);
        Assert.Equal("Boot", World.ActiveName);
        Assert.Single(World.FindAll<PersonalizedAdsPopup>());

        player.Tap("No thanks");
        player.Tap("Settings");
        Assert.Same(Tunes.Menu, AudioManager.Instance.ActiveMusic);
        player.Tap("Music");
        player.Tap("Vibration");
        Assert.Equal("""{"Item1":false,"Item2":0}""", host.Preferences.GetString("vibrationActive"));

        host.Restart();
        host.Boot();
        player.Tap("Settings");
        // Sounds was not touched and stays on, which shows that the switches are saved separately
        // and not all turned off.
        Assert.Equal([false, true, false], new[] { "Music", "Sounds", "Vibration" }.Select(name => player.Find(name).Object.Get<Toggle>().IsOn));
        Assert.False(AdsManager.Instance.personalizedAdsConsent);
        Assert.False(Variables.Bool("debugEnabled").Value || player.Sees("Erase"));
    }

    [Fact]
    public void The_settings_open_their_pages_and_ask_for_consent_again()
    {
        using var host = InMenu();
        string[] taps = ["Settings", "Terms of Service", "Privacy Policy", "Data Privacy", "Video Privacy", "Learn more", "No thanks"];
        foreach (var name in taps) host.Player.Tap(name);
        // Six taps follow Settings but four pages open, and their order is checked too. The last
        // tap answers the consent question with a refusal.
        Assert.Equal([WebPage.TermsOfService, WebPage.PrivacyPolicy, WebPage.DataPrivacy, WebPage.AdPrivacy], host.Device.OpenedPages);
        Assert.False(AdsManager.Instance.personalizedAdsConsent);
    }

    [Fact]
    public void Escape_closes_a_popup_then_leaves_a_tab_then_offers_to_quit()
    {
        using var host = InMenu();
        var player = host.Player;
        player.Tap("Settings");
        // The error popup lies over the settings. The first Escape must close just that, so Music
        // can still be found.
        Popup.Spawn<ErrorTextPopup>().Init("Oops");
        player.PressEscape();
        player.Find("Music");

        player.PressEscape();
        player.Find("Play");
        player.PressEscape();
        player.Find("Stay");
        // Escape on the quit prompt counts as staying. Quitting takes the explicit tap further
        // down.
        player.PressEscape();
        player.Find("Play");
        Assert.False(host.Run.QuitRequested);

        player.PressEscape();
        player.Tap("Quit");
        Assert.True(host.Run.QuitRequested);
    }

    [Fact]
    public void A_popup_that_checks_for_others_waits_its_turn_and_closes_once()
    {
        using var host = InMenu();
        var (below, closings) = (Popup.Spawn<ErrorTextPopup>(), 0);
        (below.checkForPopups, below.ignoreList) = (true, [below]);
        below.Closed += () => closings++;
        Popup.Spawn<NoAdsPopup>();
        // Escape goes to the popup on top and leaves the waiting one open.
        host.Player.PressEscape();
        Assert.Same(below, Assert.Single(World.FindAll<ClosablePopup>()));

        // The finger is held on OK while back is pressed and then lifted, so two requests to close
        // arrive together. Closed must still be raised once.
        host.Player.Press(host.Player.Find("OK").Point);
        host.Run.Input.PressBack();
        host.Player.Release();
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_menu_can_be_used_without_a_connection()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        host.Services.Backend.Online = false;
        // The failed connection logs an error, which is announced here as expected.
        host.ExpectError(FakeBackend.OfflineError);
        host.Boot();
        host.Player.Tap("Settings");
        Assert.False(Variables.Flag("menuStartup").IsUp);
    }

    [Fact]
    public void A_change_of_scene_happens_once_and_opens_the_tabs_asked_for_last()
    {
        using var host = InMenu();
        var loads = 0;
        World.Loaded += _ => loads++;
        // Two requests are made with no frame between them. They must give one load, and the tabs
        // of the second request win.
        SceneChanger.Instance.GoToMenu(MainMenuState.Quests);
        SceneChanger.Instance.GoToMenu(MainMenuState.Outfits, false, OutfitPanelState.Weapons);
        // The transition starts within the call itself: the scene type has changed and nothing can
        // be tapped before any time has passed.
        Assert.Equal(SceneType.Transition, Variables.The<SceneTypeVariable>().Value);
        Assert.Empty(host.Player.Tappable);
        host.Wait(1);
        Assert.Equal((1, MainMenuState.Outfits), (loads, Variables.The<MainMenuStateVariable>().Value));
        Assert.Equal(OutfitPanelState.Weapons, Variables.The<OutfitPanelStateVariable>().Value);

        host.Player.Tap("Home");
        host.Player.Find("Play");
    }

    [Fact]
    public void A_double_click_on_play_loads_the_current_level_once()
    {
        using var host = InMenu();
        var loaded = new List<string>();
        World.Loaded += loaded.Add;
        host.Player.DoubleTap("Play");
        host.Wait(1);
        Assert.Equal(["Market1"], loaded);
        Assert.True(World.Find<GameplaySession>()!.IsMapLevel);
    }

    [Fact]
    public void A_challenge_is_entered_at_the_level_asked_for()
    {
        using var host = InMenu();
        var challenge = Assets.Get<DailyChallengeDefinition>("Pirate Night");
        SceneChanger.Instance.GoToDailyChallenge(challenge, forcedLevel: 1);
        host.Wait(1);
        // The forced level is an index from zero, so 1 means the second entry of gameLevels.
        Assert.Equal(challenge.gameLevels[1].scene.sceneName, World.ActiveName);
        Assert.Same(challenge, World.Find<GameplaySession>()!.DailyChallenge);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_bedroom_opens_at_its_level(int level, bool open)
    {
        using var host = InMenu(level);
        Assert.Equal(open, host.Player.CanTap("Bedroom"));
        // The label doubles as the lock: it names the required level until that is reached, then
        // goes empty.
        Assert.Equal(open ? "" : "Level 9", World.Find<BedroomButton>()!.levelText.Value);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("outfits")]
    [InlineData("bargains")]
    public void A_drag_across_a_preview_turns_its_model_half_round_a_screen_wide_and_it_turns_back_a_second_after(string screen)
    {
        using var host = InMenu(level: 8);
        if (screen == "outfits") host.Player.Tap("Outfits");
        if (screen == "bargains") Popup.Spawn<RandomShopPopup>().Setup([.. CustomizationManager.Instance.SkinsWardrobe.LockedItems.Take(2)]);
        host.Wait(1);
        // More than one turner may exist at a time, so the one whose preview is really hit at its
        // centre is used. Single fails if there are none or several.
        var turner = World.FindAll<RotateByAnalogDelta>().Single(InSight);
        var (model, preview) = (turner.SceneObject, turner.action.PressedOn!.Get<UiRect>().OnScreen);
        var front = Yaw(model);

        // Elsewhere a drag turns nothing; across the preview a quarter of the screen is a quarter turn.
        var beside = new Vector2(preview.Center.X, preview.Min.Y - 10);
        // A hit on nothing gives null, which counts as being outside the preview.
        Assert.False(UiSystem.Current.HitTest(beside)?.IsAtOrBelow(turner.action.PressedOn) ?? false);
        host.Player.Press(beside);
        host.Player.MoveTo(beside + new Vector2(Screen.Width / 4, 0));
        host.Wait(0.5f);
        Assert.Equal(front, Yaw(model), 0.5f);
        host.Player.Release();

        host.Player.Press(preview.Center);
        host.Player.MoveTo(preview.Center + new Vector2(Screen.Width / 4, 0));
        host.Wait(0.5f);
        // A full screen width turns the model 180 degrees, so a quarter of it gives 45. Dragging
        // to the right lowers the yaw.
        Assert.Equal(front - 45, Yaw(model), 1);
        host.Player.Release();
        // At 0.9 s after release the model still holds its angle; 0.8 s later, at 1.7 s, it must
        // be back at the front.
        host.Wait(0.9f);
        Assert.Equal(front - 45, Yaw(model), 1);
        host.Wait(0.8f);
        Assert.Equal(front, Yaw(model), 1);

        static bool InSight(RotateByAnalogDelta turner) =>
            UiSystem.Current.HitTest(turner.action.PressedOn!.Get<UiRect>().OnScreen.Center)?.IsAtOrBelow(turner.action.PressedOn) == true;

        // Yaw is measured from the Z axis: a forward of (0, 0, 1) gives 0 degrees and (1, 0, 0)
        // gives 90.
        static float Yaw(SceneObject model) => float.RadiansToDegrees(MathF.Atan2(model.Forward.X, model.Forward.Z));
    }

    [Fact]
    public void A_quiet_menu_allocates_nothing()
    {
        using var host = InMenu();
        // Three seconds let the work of opening the menu finish before allocations are counted.
        host.Wait(3);
        // The counter covers the current thread, so the frames have to run on the test's own
        // thread to be measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. The half second after Play appears
    /// lets the menu settle.
    /// </summary>
    internal static HeadlessHost InMenu(int level = 6)
    {
        var host = new HeadlessHost(preferences: new LaterSave { Level = level }.ToPreferences());
        host.Boot();
        host.Player.Find("Play");
        host.Wait(0.5f);
        return host;
    }
}
