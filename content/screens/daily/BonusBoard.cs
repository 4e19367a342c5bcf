/*
 * Builds the daily bonus panel, its prize popup and the small plate that stands for one day. The
 * panel component gets Day as a template along with the row its prizes go in, and a bonus quest
 * card that is set to collect through a popup. PrizePopup shows the prize won, with a button over
 * the whole screen to move on.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.ExplorerPass;
using Norvane.Duskhollow.Quests;

namespace Gloomrun.Content.Screens;

/// <summary>The day's bonus: the week of prizes above, the quest that wins the next of them below.</summary>
internal static class BonusBoard
{
    /// <summary>
    /// The component is a constructor argument, so it is evaluated first and has already set card
    /// and days when the child list below uses them.
    /// </summary>
    public static Widget<DailyCompletionQuestPanel> Build() => new Widget<DailyCompletionQuestPanel>("Bonus", new DailyCompletionQuestPanel
    {
        uiElement = QuestCard.Bonus(QuestCard.Width - 36).AtBottom(143).AsObject(out var card).Part,
        prizeElementsParent = Ui.Row(12, 132).AtTop(116).AsObject(out var days),
        prizeElementTemplate = new(Day),
    })
    {
        // Listed first so that it is drawn behind the label, the days and the card.
        Ui.Panel(0, 0, Palette.Dusk, 56).Filling(),
        Ui.Label("Daily Bonus", 50, Palette.Lantern).AtTop(4),
        days,
        card,
    }.Sized(QuestCard.Width, 464);

    public static SceneObject PrizePopup() => new("Bonus prize")
    {
        Ui.Tappable("Take prize", 0, 0).Filling().As(out var advance).With(Ui.Scrim(0.93f).Filling(-120)),
        Ui.Rays(1200),
        Ui.Title("Daily Bonus!", size: 104).At(0, 480).PopsIn(0.1f),
        Ui.Disc(520, Palette.Cream).PopsIn().Sounds(Sfx.PrizeReveal.Play).AsObject(out var disc).With(
            Ui.Picture(null, 380, 380).Bobs().As(out var icon),
            Ui.Label("", 160, Palette.Lantern).At(0, -270).As(out var amount)),
        Ui.Confetti(),
        CurrencyBar.Build(),
        new PrizeCollectPopup { advanceButton = advance, icon = disc.Add(new PrizeResultIcon { img = icon, text = amount }) },
    };

    /// <summary>
    /// The picture and amount start empty, and PrizePoolItemIcon holds both. The highlight and the
    /// tick go to the prize element as its selected and collected images.
    /// </summary>
    private static SceneObject Day() => Ui.Plate(124, 132, Palette.Night, 28).Named("Day")
        .With(
            Ui.Panel(132, 140, Palette.Lantern, 32).Pulses().As(out var today),
            Ui.Picture(null, 76, 76).At(0, 18).As(out var icon),
            Ui.Label("", 34, width: 108).At(0, -38).As(out var amount),
            Ui.Icon("check", 72).At(0, 18).PopsIn().As(out var tick))
        .With(
            new PrizePoolItemIcon { img = icon, text = amount }.As(out var prize),
            new DailyCompletionPrizeElement
            {
                icon = prize, selectedImage = today, collectedImage = tick, claimedColor = Palette.Lilac with { A = 0.4f },
            });
}
