/*
 * Taps through the menu to each web page and checks what the player is told when the device opens
 * it or fails to. The device's PageOpening decides the outcome beforehand, and its OpenedPages
 * records what was asked for. The second test follows the rating popup, where acceptance is stored
 * in both cases but the thanks depend on the page.
 */
using Gloomrun.Tests.App;
using Norvane.Duskhollow.Analytics;

namespace Gloomrun.Tests.Common;

public class PageTests
{
    private const string Notice = "Couldn't open the page.";

    /// <summary>
    /// Five buttons with two outcomes each, and one bad address, make eleven cases. The taps are
    /// one string, split at ", " by the test.
    /// </summary>
    public static TheoryData<string, WebPage, PageOpening> Buttons()
    {
        var cases = new TheoryData<string, WebPage, PageOpening>();
        (string Taps, WebPage Page)[] buttons =
        [
            ("Settings, Terms of Service", WebPage.TermsOfService),
            ("Settings, Privacy Policy", WebPage.PrivacyPolicy),
            ("Settings, Data Privacy", WebPage.DataPrivacy),
            ("Settings, Video Privacy, Learn more", WebPage.AdPrivacy),
            ("Settings, Rate us, Rate Gloomrun", WebPage.Store),
        ];
        foreach (var (taps, page) in buttons)
        {
            foreach (var opening in new[] { PageOpening.Opened, PageOpening.NoBrowser }) cases.Add(taps, page, opening);
        }
        cases.Add("Settings, Terms of Service", WebPage.TermsOfService, PageOpening.BadAddress);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_page_that_cannot_be_opened_says_so_and_one_that_opens_says_nothing(string taps, WebPage page, PageOpening opening)
    {
        using var host = MenuTests.InMenu();
        var player = host.Player;
        host.Device.PageOpening = opening;
        foreach (var name in taps.Split(", ")) player.Tap(name);
        host.Wait(0.5f);

        // The request is recorded even when the opening fails, so this holds for each outcome.
        Assert.Equal([page], host.Device.OpenedPages);
        // Only the beginning is matched, because the rest of the line depends on the outcome; the
        // full text is compared with Explain below.
        var said = player.Reads.Where(line => line.StartsWith(Notice)).ToArray();
        if (opening == PageOpening.Opened)
        {
            Assert.Empty(said);
            return;
        }
        Assert.Equal(WebPages.Explain(opening), Assert.Single(said));

        // The notice goes at a tap and leaves the player where they were.
        var behind = taps.Split(", ")[^1];
        player.Tap("OK");
        Assert.False(player.Sees(Notice));
        // The button tapped last can be tapped again once the notice is gone. The store page is
        // the exception, as its popup closes after a failed opening too.
        Assert.Equal(page != WebPage.Store, player.CanTap(behind));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_is_remembered_either_way_but_thanks_only_follow_a_store_page_that_opened(bool opens)
    {
        using var host = MenuTests.InMenu();
        var player = host.Player;
        host.Device.PageOpening = opens ? PageOpening.Opened : PageOpening.NoBrowser;
        foreach (var name in new[] { "Settings", "Rate us", "Rate Gloomrun" }) player.Tap(name);
        host.Wait(0.5f);

        Assert.True(RateUsPopup.WasAccepted);
        // Single also fails if the event was sent twice.
        var sent = host.Services.Analytics.Events.Single(sent => sent.Name == AnalyticsNames.RateUs);
        Assert.Equal("true", sent.Parameters["accepted"]);
        Assert.Equal(opens, player.Sees("Thank you"));
        Assert.Equal(opens, World.Find<RateUsPopup>() is not null);
        Assert.Equal(!opens, player.Sees(Notice));
    }
}
