/*
 * Builds the canvas in front of the bedrooms: room name, progress bar, star to pay with, offers
 * for more stars, menu and music buttons. Build puts together pieces made by the private methods,
 * then gives BedroomUI the controls they hand out. Most pieces carry their own game behaviour,
 * wired the same way, so each control must exist before the behaviour that refers to it.
 */
using Gloomrun.Content.Screens;
using Norvane.Common.UI;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Bedrooms;

/// <summary>The controls in front of the rooms.</summary>
internal static class BedroomScreen
{
    private const float ButtonsUp = 130, ButtonHeight = 170;

    public static SceneObject Build()
    {
        // The locked notice, the star and the hint share one layer so that a single condition
        // hides them while the rooms change. The condition is a lambda, so it looks up the scene
        // when it is asked and not during building.
        var screen = Ui.Canvas("Bedroom screen").With(
            Ui.Layer("Over the room").ShownWhile(() => !BedroomScene.Instance.IsChangingBedrooms)
                .With(LockedNotice(), Star(), NextRoomHint()),
            CurrencyBar.Build(),
            Name().AtTop(205),
            RoomBar.Build().AtTop(305).As(out var bar),
            Ui.IconButton("home", Palette.Lilac, ButtonHeight, ButtonPresetType.Back).Named("Menu").AtBottomLeft(125, ButtonsUp)
                .As(out var menu),
            GemButton().AtBottom(ButtonsUp, -152).AsObject(out var gems),
            VideoButton().AtBottom(ButtonsUp, 152),
            DanceToggle().AtBottomRight(125, ButtonsUp).As(out var dance));

        // Uses the menu button, so going back and pressing Menu lead to the same click.
        var back = new BackButtonNoPopupsTrigger { button = menu };
        back.trigger = back.ButtonClick;
        return screen.With(back, new BedroomUI { menuButton = menu, barButton = bar, danceToggle = dance, gemStarTransform = gems });
    }

    /// <summary>
    /// A radius of 95 on a 190 button makes it round. The green plate fills radially over the lilac
    /// one, and the 112 plate covers their middle, leaving a progress ring (150 - 112) / 2 = 19
    /// wide. The button has no preset sound, and the sparkles do not play on being enabled:
    /// SparklesWhenPaid starts them.
    /// </summary>
    private static SceneObject Star() => Ui.Group("Star place", 220, 220)
        .With(Ui.Glow(400).Pulses(0.12f), Ui.Group("Star and count", 200, 240).At(0, -22).Tracked("starButton"))
        .With(Ui.Button(new PressButton(), Palette.Cream, 190, 190, sound: null).Named("Star").As(out var button).Pulses(0.035f)
            .Set(part => part.SceneObject.GetBelow<Box>().Radius = 95)
            .With(
                Ui.Plate(150, 150, Palette.Lilac),
                Ui.Plate(150, 150, Palette.Leaf).Set(box => box.FillMode = FillMode.Radial).As(out var circle),
                Ui.Plate(112, 112, Palette.Dusk),
                Ui.Icon("star", 112).Wiggles(),
                Ui.Panel(140, 64, radius: 32).AtBottom(-34).With(Ui.Caption("", 42, width: 116).As(out var cost))))
        .With(Ui.Sparkles(playsOnEnable: false).Set(burst => burst.Count = 8).As(out var sparkles))
        .With(new SparklesWhenPaid(sparkles), new UnlockStar
        {
            button = button, costPriceFeedback = cost, progressCircle = circle, animTime = 0.25f,
            minSize = new SceneObject().Scaled(1.25f), normalSize = new SceneObject(),
        });

    /// <summary>
    /// The dark title comes first and sits 7 lower, as a shadow of the second. BedroomNameLabel
    /// holds both, and each needs its own HideOnTransition, or one would stay behind without the
    /// other.
    /// </summary>
    private static SceneObject Name() => Ui.Group("Room name", 800, 100)
        .With(
            Ui.Title("", Palette.Ink, 76).At(0, -7).As(out var behind).With(new HideOnTransition()),
            Ui.Title("", size: 76).As(out var name).With(new HideOnTransition()))
        .With(new BedroomNameLabel { nameText = name, nameTextBehind = behind });

    private static SceneObject LockedNotice() => Ui.Layer("Locked room")
        .With(
            Ui.Plate(0, 0, Palette.Ink with { A = 0.5f }, 0).Filling().FadesIn(),
            Ui.Icon("lock", 280).At(0, 90).Wiggles(),
            Ui.Label("", 84).At(0, -130).As(out var level))
        .With(new RoomLocked { textFeedback = level });

    private static SceneObject NextRoomHint()
    {
        // The panel takes no raycasts, so it does not catch the very drag it asks for. It starts
        // inactive, and its listener sits on the layer around it, so switching the hint off leaves
        // the listener on.
        var hint = Ui.Panel(700, 96, radius: 48).AtBottom(305).Set(box => box.RaycastTarget = false).PopsIn().Inactive()
            .With(Ui.Icon("arrowDown", 84).AtLeft(60).Bobs(9, 1), Ui.Caption("Drag down for the next room", 40, width: 560).At(40, 0));
        return Ui.Layer("Hint").With(hint)
            .With(new ToggleMultiObjectConditionListener { variable = Variables.Flag("showNextRoomHint"), objects = [hint] });
    }

    /// <summary>
    /// The amounts are turned into text once, when the screen is built.
    /// </summary>
    private static Widget<Button> GemButton() =>
        Offer("Buy stars", Palette.Gem, BedroomScene.gemsToStarsGainAmount,
            Ui.Amount("gem", $"{BedroomScene.gemsToStarsTransaction.currencyPrice}", 42))
            .With(new BuyStarsButton());

    private static SceneObject VideoButton()
    {
        var offer = Offer("Star video", Palette.Sky, BedroomStarAdButton.Stars, Ui.Amount("video", "Free", 42));
        var locked = Ui.Tappable("Star video locked", 280, ButtonHeight, ButtonPresetType.Error).Inactive()
            .With(Ui.Plate(250, 60, Palette.Ink).At(0, -30).With(Ui.Caption("", 38, Color.White, 220).As(out var time)));
        var video = new BedroomStarAdButton
        {
            button = offer.Part, lockedAdObject = locked, remainingTimeText = time, adStarPosition = offer,
        };
        // The locked button is connected only here, since it needs the finished behaviour, which
        // itself needs the button. Its clicks go to WatchAD too.
        return Ui.Group("Video", 280, ButtonHeight).With(offer, locked.OnClick(video.WatchAD)).With(video);
    }

    private static Widget<Button> Offer(string name, Color color, int stars, SceneObject price) =>
        Ui.Button(color, 280, ButtonHeight).Named(name).With(Ui.Amount("star", $"+{stars}", 54).At(0, 26), price.At(0, -39));

    private static Widget<Toggle> DanceToggle()
    {
        // Made before the button because both conditions below read it. They are opposites, so
        // either the wiggling note or the struck-out one is shown.
        var toggle = new Toggle();
        return Ui.Button(toggle, Palette.Cream, ButtonHeight, ButtonHeight).Named("Music").Tracked("musicToggle").With(
            Ui.Icon("music", 104).Wiggles(8, 0.5f).ShownWhile(() => toggle.IsOn),
            Ui.Layer("Off").ShownWhile(() => !toggle.IsOn)
                .With(Ui.Icon("music", 104), Ui.Panel(140, 26, Palette.Ember, 13).Tilted(-40).Set(box => box.Outline = 6)));
    }

    private sealed class SparklesWhenPaid(Burst sparkles) : BedroomFollower
    {
        /// <summary>
        /// Listens from OnStart, using the manager that BedroomFollower provides. Of the event's
        /// three arguments only the second counts: an attempt that did not pay gives no sparkles.
        /// </summary>
        protected override void OnStart() => bedroomManager.TriedSpendingStars += (_, paid, _) =>
        {
            if (paid) sparkles.Play();
        };
    }
}
