/*
 * Builds the screen for the result of a round, with the coins earned, a multiplied prize to claim
 * and a plain one to collect. The pieces are created first and given to a SessionResultPopup,
 * whose onSuccess and onFailure callbacks set the mood, while onMultiplied celebrates the larger
 * prize. The two multiplier panels stand in the same spot and share one claim button and one offer
 * text.
 */
using Norvane.Common.UI;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Screens;

internal static class ResultScreen
{
    public static SceneObject Popup()
    {
        // Made ahead of the screen because they are used in several places: claim and offer go to
        // both multiplier panels and the claim button, and ticking is switched on later.
        var (claim, offer, ticking) = (new PressButton(), new AnimatableValueText(), Ticking.Build());
        var screen = new SceneObject("Result")
        {
            Ui.RayBurst().As(out var sky),
            Ui.Title("Better luck next time", size: 92).AtTop(250).PopsIn(0.05f).As(out var title),
            Ui.Row(16, 70).AtTop(360).FadesIn(0.15f).AsObject(out var place)
                .With(Ui.Picture(null, 70, 70).As(out var mapIcon), Ui.Label("", 50).As(out var mapName)),
            LevelTrack.Build(followsProgress: false).AtTop(550).FadesIn(0.15f).As(out var track),
            Ui.Picture(null, 520, 240).AtTop(530).PopsIn(0.15f).As(out var art),
            Ui.Panel(820, 320, radius: 64).AtTop(830).PopsIn(0.2f).AsObject(out var card).With(
                Ui.Caption("You earned", 50).AtTop(70),
                Ui.Amount("coin", "", 140, Palette.Lantern, 740).AtTop(200).As(out var prize)),
            Multipliers.Regular(claim, offer).AtTop(1170).FadesIn(0.3f).As(out var regular),
            Multipliers.Bonus(claim, offer).AtTop(1170).FadesIn(0.3f).As(out var bonus),
            Ui.Group("Claim place", 0, 0).AtTop(1460).PopsIn(0.4f).With(
                Ui.Button(claim, Palette.Sky, 720, 200, sound: null).Named("Claim").Pulses(0.025f).With(
                    Ui.Row(20).With(Ui.Icon("video", 104), Ui.Label("Claim", 76), Ui.Label("", 76, width: 240).With(offer)))),
            Ui.Group("Collect place", 0, 0).AtTop(1700).PopsIn(0.6f).With(
                Ui.Button(Palette.Lilac, 480, 140).Named("Collect").As(out var collect)
                    .With(Ui.Label("", 52, width: 420).As(out var plainOffer))),
            CurrencyBar.Build(),
            Ui.Confetti(playsOnEnable: false).AtTop(620).As(out var confetti),
            ticking,
        };
        var popup = new SessionResultPopup
        {
            continueButton = collect,
            coinPrizeText = prize,
            coinPrizeTextSmall = offer,
            resultText = title,
            rewardTrack = track,
            splashArt = art,
            regularMultiplierPanel = regular,
            bonusMultiplierPanel = bonus,
            continueCoinTransform = collect.SceneObject,
            adCoinTransform = card,
            levelIcon = mapIcon,
            levelName = mapName,
            onMultiplied = () =>
            {
                // The ticking lasts as long as the card's bump, whose completion turns it off
                // again.
                ticking.Active = true;
                confetti.Play();
                card.Bump(0.12f, 1).OnComplete(() => ticking.Active = false);
            },
        };
        popup.onSuccess = () =>
        {
            // A won challenge is already named by the title.
            place.Active = popup.Result.isMapLevel;
            // Written in the callback and not while building, because the amount is read from
            // popup.Result.
            OfferPlainPrize();
            Sfx.Confetti.Play();
            confetti.Play();
        };
        popup.onFailure = () =>
        {
            // Needed after a loss too, since the label on the collect button starts out empty.
            OfferPlainPrize();
            (title.Color, sky.Color, sky.BottomColor) = (Palette.Lilac, Palette.Night, Palette.Dusk);
        };
        // scorePanel is looked up at the click, so this stops the needle of whichever panel the
        // popup holds by then.
        collect.Clicked += () => popup.scorePanel.scoreNeedle.Stop();
        // Sounds as the pointer goes down, without waiting for the click to complete.
        claim.pointerDownEvent += Sfx.NeedleStop.Play;
        return screen.With(popup, new RateUsTrigger { rateUsTriggeredVar = Variables.Bool("rateUsTriggered") });

        void OfferPlainPrize() => plainOffer.Value = $"Collect {popup.Result.coinPrize}";
    }
}
