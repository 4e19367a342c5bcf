/*
 * Ties each popup type shown after a round to the function that builds its scene. AddTo passes the
 * builders as functions and doesn't call them, so whatever they read, such as the match outcome,
 * is read when a builder runs and not at registration.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Screens;

/// <summary>The popups between the end of a round and the menu.</summary>
internal static class ResultScreens
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddPopup<TextMessagePopup>(RoundOutcome.Banner);
        library.AddPopup<PostGameCloseupPopup>(RoundOutcome.Closeup);
        library.AddPopup<RandomShopPopup>(DiscountShop.Popup);
        library.AddPopup<GiftBoxPopup>(GiftBoxes.AfterRound);
        // A lambda is needed because the tutorial component must hold the very box that
        // GiftBoxes.Screen hands out; the out value is set before With's argument is evaluated.
        library.AddPopup<TutorialRewardGiftBox>(() =>
            GiftBoxes.Screen("Your first gift!", out var box).With(new TutorialRewardGiftBox { firstBox = box }));
        library.AddPopup<PrizeRoulettePopup>(PrizeRoulette.Popup);
        library.AddPopup<WeaponProgressPopup>(WeaponOffer.Popup);
        library.AddPopup<SessionResultPopup>(ResultScreen.Popup);
        library.AddPopup<RateUsPopup>(RatePrompt.Popup);
    }
}
