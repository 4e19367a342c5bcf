/*
 * Builds the daily reward popup, the gift box screen and the card used as the popup's row
 * template. Two objects carry the card's state: whether locked is active, and whether gift is
 * active. The labels, icons and rays read these through ShownWhile conditions, so nothing here has
 * to refresh them when the state changes.
 */
using Gloomrun.Content.Tutorial;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class DailyRewardScreens
{
    public static SceneObject Popup()
    {
        var dialog = Ui.Dialog("Daily Reward", 900, 1100).With(
            Ui.CloseButton().AtTopRight(30, 30).As(out var close),
            Ui.Paragraph($"A new gift box every {DailyRewardManager.rewardCooldown} hours", 780, 70).AtTop(140),
            Ui.Column(width: 780).AtTop(620).AsObject(out var rows));
        var popup = new PrizePackPopup
        {
            prizePacksOpen = Variables.Bool("prizePacksOpen"),
            closeButton = close,
            dailyRewardTemplate = new(Card),
            elementsParent = rows,
            checkForPopups = true,
        };
        // An object initializer can't refer to the variable being assigned, so the popup is put on
        // its own ignore list afterwards.
        popup.ignoreList = [popup];
        return new SceneObject("Daily reward") { Ui.Scrim(), dialog, Guides.While("pointAtDailyCollect", "dailyCollectButton"), popup };
    }

    public static SceneObject GiftBox() => GiftBoxes.Screen("Daily gift", out var box).With(new DailyRewardGiftBox { firstBox = box });

    private static SceneObject Card()
    {
        // The button is made empty, since the card needs it and its contents need the card. They
        // are added further down, once both exist.
        var button = Ui.Button(Palette.Sky, 620, 170, sound: null).Named("Get gift").AtBottom(130);
        var locked = Ui.Layer("Locked").Inactive();
        var card = new PrizePackDailyReward
        {
            button = button.Part,
            lockedAdObject = locked,
            remainingTimeText = Ui.Label("", 64, width: 410).AsObject(out var time).Part,
            checkObj = Ui.Layer("Gift").AsObject(out var gift),
        };

        // The offer and the locked panel exclude each other through locked.Active. Within the
        // offer, requireAd picks between the video label and the free one.
        button.With(
            Ui.Layer("Offer").ShownWhile(() => !locked.Active).With(
                Ui.Amount("video", "Get gift", 66).ShownWhile(() => card.requireAd),
                Ui.Label("Free gift!", 66).ShownWhile(() => !card.requireAd)),
            locked.With(Ui.Panel(620, 170, Color.Hex(0x9A94B3), 51).At(0, -9).Set(box => box.Lip = 19), Ui.Icon("lock", 92).AtLeft(100)),
            time.At(46, 0));
        // The gift is bright with rays when it can be taken, and tinted and still when locked. The
        // heading over the time also waits until the text really is a time.
        gift.With(
            Ui.Rays(600).At(0, 120).ShownWhile(() => !locked.Active),
            Ui.Icon("gift", 400).At(0, 120).Wiggles().ShownWhile(() => !locked.Active),
            Ui.Icon("gift", 340, Palette.Lilac).At(0, 140).ShownWhile(() => locked.Active),
            Ui.Label("Your next gift comes in", 48).At(0, -130).ShownWhile(() => locked.Active && IsCountdown(card.remainingTimeText)));

        var panel = Ui.Panel(780, 830, Palette.Dusk).Named("Daily card").Set(box => box.BottomColor = Color.Hex(0xB45CC8)).With(
            gift,
            Ui.Icon("noConnection", 320).At(0, 120).ShownWhile(() => !gift.Active),
            button);
        return panel.With(FirstRewards.OnDailyCard(card)).With(card, new ButtonPresetTriggers());
    }

    /// <summary>
    /// True if the first character is a digit: "12:30" passes, while a word or an empty text does
    /// not.
    /// </summary>
    private static bool IsCountdown(Text text) => text.Value is [>= '0' and <= '9', ..];
}
