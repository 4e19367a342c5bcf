/*
 * Draws and animates a gift box from its idle wobble to the prize. Box builds the parts and the
 * GiftBoxVisuals that holds them, whose openStartedEvent and prizeShownEvent shut off the box and
 * bring on the prize. Screen wraps one box for a caller that adds its own popup, while AfterRound
 * puts a free and a rare box under one GiftBoxPopup. The lid's sound and sparkles run on a
 * separate timer from the clip, and both rest on OpeningSeconds and Burst.
 */
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>The gift box that every giver of gifts shows.</summary>
public static class GiftBoxes
{
    /// <summary>
    /// Common centre of the backdrop, the glows, the gift and the prize, so the prize appears where
    /// the box stood.
    /// </summary>
    private const float BoxY = 90;
    /// <summary>
    /// Length of both opening clips. Times inside a clip are fractions of it, so 0.5 is one second
    /// in.
    /// </summary>
    private const float OpeningSeconds = 2;

    // How far into the opening the lid comes off.
    private const float Burst = 0.68f;

    /// <summary>
    /// The clips find their targets by the names "Box" and "Lid", so renaming those parts would
    /// stop them moving. Idle wobbles until t reaches 1 / 2.6, about 0.38 of its 1.8 seconds, then
    /// only swells slightly. Both openings answer the trigger "Play"; the rare one is guarded by
    /// IsRare and listed ahead of the unconditional one. Its three hops land exactly at Burst,
    /// where the sine has run through 3 pi and is back at zero.
    /// </summary>
    private static readonly AnimationController Opening = new(new AnimationLayer()
        .State("Idle", new AnimationClip(1.8f, loops: true)
            .Turn("Box", t => new Vector3(0, 0, 7 * MathF.Sin(t * 50) * Math.Max(0, 1 - t * 2.6f)))
            .Scale("Box", t => new Vector3(1 + 0.025f * MathF.Sin(t * MathF.Tau))))
        .State("Open", OpeningClip(rattle: 10, hop: 0))
        .State("OpenRare", OpeningClip(rattle: 15, hop: 90))
        .OnTrigger("Idle", "OpenRare", "Play", condition: animator => animator.GetBool("IsRare"))
        .OnTrigger("Idle", "Open", "Play"));

    /// <summary>A whole screen with one box. Add the popup that draws its prize.</summary>
    public static SceneObject Screen(string title, out GiftBoxVisuals box) =>
        new(title) { Backdrop(), Box(title).As(out box), CurrencyBar.Build() };

    /// <summary>The free box, with the rare one waiting behind it.</summary>
    public static SceneObject AfterRound() => new("Gift boxes")
    {
        Backdrop(),
        Box("A gift for you!").As(out var free),
        Box("A rare gift!", isRare: true).As(out var rare),
        Ui.Button("Open it too", Palette.Sky, 720, 190, "video").AtTop(1380).PopsIn(0.3f).As(out var video),
        Ui.Button("No thanks", Palette.Lilac, 420, 120, sound: ButtonPresetType.Back).AtBottom(160).PopsIn(0.6f).As(out var decline),
        CurrencyBar.Build(),
        new GiftBoxPopup
        {
            firstBox = free, bonusBox = rare, adBonusButton = video, claimBonusButton = rare.claimButton, continueButton = decline,
        },
    };

    /// <summary>
    /// Kept out of Box, so that two boxes on one screen share a single backdrop.
    /// </summary>
    private static SceneObject Backdrop() => Ui.RayBurst(Palette.Night, Color.Hex(0xB45CC8), BoxY);

    /// <summary>Fills the screen. Its buttons are "Open" and "Collect".</summary>
    private static Widget<GiftBoxVisuals> Box(string title, bool isRare = false)
    {
        // Body and lid are separate pictures of the same size in the same place, so the lid can
        // fly off alone.
        var (body, lid) = isRare ? ("giftGoldOpen", "giftGoldLid") : ("giftOpen", "giftLid");
        // The "Box" group sits 240 below the gift's centre and its pictures 240 above the group.
        // That cancels out on screen, but makes the box turn and squash about its lower part
        // rather than its middle.
        SceneObject[] parts =
        [
            Ui.Layer("Box glow").As(out var boxGlow).With(Ui.Glow(1150).At(0, BoxY).Pulses(0.08f)),
            Ui.Tappable("Gift", 620, 620, sound: null).At(0, BoxY).PopsIn().As(out var gift).With(
                Ui.Group("Box", 0, 0).At(0, -240).With(
                    Ui.Icon(body, 620).At(0, 240).As(out var image),
                    Ui.Icon(lid, 620).Named("Lid").At(0, 240)))
                .With(new Animator(Opening).As(out var animator)),
            Ui.Layer("Prize glow").As(out var prizeGlow).With(Ui.Rays(1300).At(0, BoxY)),
            Ui.Group("Prize", 0, 0).At(0, BoxY).PopsIn().Inactive().As(out var prize).With(
                Ui.Glow(900, Color.White),
                Ui.Disc(560, Palette.Cream).With(Ui.Picture(null, 420, 420).Bobs().As(out var icon)),
                Ui.Label("", 170, Palette.Lantern).At(0, -290).As(out var amount),
                Ui.Label("", 72).At(0, -440).Inactive().As(out var description)),
            Ui.Title(title, size: 104).AtTop(340).PopsIn(0.1f).As(out var heading),
            Ui.Sparkles(playsOnEnable: false).At(0, BoxY + 60).As(out var sparkles)
                .Set(burst => (burst.Count, burst.Speed, burst.Size) = (30, 1500, 90)),
            Ui.Confetti(playsOnEnable: false).At(0, BoxY).As(out var confetti),
            Ui.Button("Open", Palette.Leaf, 620, 190, sound: ButtonPresetType.Confirmation).AtBottom(420).Pulses().As(out var claim),
            Ui.Button("Collect", Palette.Leaf, 560, 170).AtBottom(330).PopsIn(0.3f).Inactive().As(out var accept),
        ];
        gift.Clicked += () =>
        {
            // A tap on the box is passed on as a press of "Open", so both take the same path; it
            // does nothing while that button is not interactable.
            if (claim.IsInteractable) claim.Click();
        };

        return new Widget<GiftBoxVisuals>("Gift box", new GiftBoxVisuals
        {
            isRareGiftBox = isRare,
            claimButton = claim,
            acceptButton = accept,
            giftImage = image,
            giftAnimator = animator,
            prizeIcon = icon,
            amountText = amount,
            itemDescriptionText = description,
            glowGiftBox = boxGlow,
            glowPrize = prizeGlow,
            openStartedEvent = () =>
            {
                (claim.SceneObject.Active, gift.Interactable) = (false, false);
                Sfx.GiftShake.Play();
                // 2 x 0.68 gives 1.36 seconds, the moment the lid starts to rise in the clip. The
                // button and the gift are already off, so another tap cannot start a second
                // opening.
                Tween.Sequence(gift).Pause(OpeningSeconds * Burst).Call(Sfx.GiftOpen.Play).Call(sparkles.Play);
            },
            prizeShownEvent = () =>
            {
                (gift.SceneObject.Active, prize.Active, icon.SceneObject.Active) = (false, true, true);
                heading.Value = "You got";
                Sfx.PrizeReveal.Play();
                confetti.Play();
            },
        }).With(parts);
    }

    // The box rattles harder and harder, crouches, and throws its lid off.
    private static AnimationClip OpeningClip(float rattle, float hop) => new AnimationClip(OpeningSeconds)
        .Turn("Box", t => new Vector3(0, 0, t < Burst ? rattle * (0.3f + t) * MathF.Sin(t * t * 110) : 0))
        .Move("Box", t => new Vector3(0, t < Burst ? hop * Math.Abs(MathF.Sin(t / Burst * 3 * MathF.PI)) : 0, 0))
        .Scale("Box", (0, 1, 1, 1), (Burst - 0.14f, 1.1f, 1.1f, 1), (Burst, 1.28f, 0.8f, 1),
            (Burst + 0.07f, 0.95f, 1.25f, 1), (0.9f, 1.1f, 1.1f, 1))
        .Move("Lid", (0, 0, 0, 0), (Burst, 0, 0, 0), (Burst + 0.12f, 110, 330, 0), (1, 330, 520, 0))
        .Turn("Lid", (0, 0, 0, 0), (Burst, 0, 0, 0), (1, 0, 0, -70))
        .Scale("Lid", (0, 1, 1, 1), (0.88f, 1, 1, 1), (1, 0, 0, 1));
}
