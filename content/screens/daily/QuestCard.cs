/*
 * Builds the quest card in two forms, a regular one with a swap button and a bonus one with a gift
 * icon, which share a private Build. Build lays out the face, gives its moving groups the names
 * that QuestCardMotion animates, and connects the parts to QuestUIElement. All the action groups
 * lie on top of each other in one place, and the animator decides which are visible by scaling
 * them.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>The prize on the left, the task and its bar in the middle, and on the right whatever can be done about it.</summary>
internal static class QuestCard
{
    public const float Width = 1000;

    private const float Height = 250;
    private const float ActionWidth = 240;

    public static SceneObject Regular()
    {
        var swap = Ui.Button("Swap", Palette.Lilac, ActionWidth, 110, icon: "video");
        // The swap button sits inside the Running group, so it is only to be seen in states that
        // show that group.
        var card = Build(Width, swap);
        (card.Part.rerollButton, card.Part.hardFrameSprite) = (swap.Part, Art.Named("questFrameHard"));
        return card.PopsIn();
    }

    /// <summary>
    /// Takes a width because the bonus panel needs the card a little narrower, at 964.
    /// </summary>
    public static Widget<QuestUIElement> Bonus(float width) =>
        Build(width, Ui.Icon("giftGold", 170).Wiggles()).Named("Bonus quest").Set(card => card.collectViaPopup = true);

    private static Widget<QuestUIElement> Build(float width, SceneObject whileRunning)
    {
        // 248 is kept on the left for the prize and 288 on the right for the actions. That leaves
        // 464 for text at the full width of 1000, and 428 on the bonus card.
        var textWidth = width - 536;
        // The clips find the card and its groups by these names, so take them from QuestCardMotion
        // and don't type them out.
        var face = Ui.Panel(width, Height).Named(QuestCardMotion.Card).Set(box => box.Lip = 14).With(
            Ui.Icon("questFrame", 196).AtLeft(126, 6).As(out var frame).With(
                Ui.Picture(null, 116, 116).At(0, 22).As(out var prize),
                Ui.Label("", 50, width: 160).At(0, -54).As(out var amount)),
            Ui.Paragraph("Quest", textWidth, 110, 44).LeftAligned().AtLeft(248, 46).As(out var title),
            Ui.Bar(textWidth, 62).AtLeft(248 + textWidth / 2, -50).As(out var fill).AsObject(out var bar)
                .With(Ui.Label("", 38, width: textWidth - 40).As(out var count)),
            Ui.Group("Actions", ActionWidth, Height).AtRight(148, 6).With(
                Ui.Group(QuestCardMotion.Running, 0, 0).With(whileRunning),
                Ui.Group(QuestCardMotion.Ready, 0, 0).With(
                    Ui.Button("Claim", Palette.Leaf, ActionWidth, 108, sound: ButtonPresetType.Confirmation)
                        .At(0, 46).Pulses().As(out var claim),
                    Ui.Button("x2", Palette.Sky, ActionWidth, 88, icon: "video").At(0, -58).As(out var twice)),
                Ui.Group(QuestCardMotion.Tick, 0, 0).With(Ui.Icon("check", 130).At(0, 26)),
                Ui.Group(QuestCardMotion.Stamp, 0, 0).With(Ui.Label("Claimed", 44, Palette.Leaf).At(0, -62)),
                Ui.Sparkles(playsOnEnable: false).As(out var sparkles)));

        // The state outlasts the card being switched off, so it comes back looking as it did.
        var animator = new Animator(QuestCardMotion.Controller) { KeepsStateWhileDisabled = true };
        return new Widget<QuestUIElement>("Quest", new QuestUIElement
        {
            label = title,
            prizeIcon = frame.SceneObject.Add(new PrizePoolItemIcon { img = prize, text = amount }),
            frames = [frame],
            progressBar = bar.Add(new QuestProgressBar { fill = fill, progressText = count, fillStart = Sfx.CountUp.Play }),
            claimButton = claim,
            doubleClaimButton = twice,
            claimAfterAnimation = true,
            animatingVar = Variables.Flag("questPrizeInFlight"),
            OpenedReadyToClaimEvent = sparkles.Play,
            ClaimStartedEvent = () =>
            {
                // Claiming clears the buttons away and pops the tick in while the prize flies.
                animator.Play(QuestCardMotion.Claiming);
                sparkles.Play();
            },
        })
        {
            face,
            animator,
            new QuestUIElementSfx { reroll = Sfx.QuestReroll, complete = Sfx.QuestComplete, claim = Sfx.QuestClaim },
        }.Sized(width, Height);
    }
}
