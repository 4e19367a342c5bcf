/*
 * Builds the weapon progress screen, with one layer for the filling bar and one for the weapon on
 * offer. The scene tree is made first, because the popup component needs references to its parts,
 * and the component is attached last. From then on the component drives the screen through four
 * events: fill start, fill stop, claim available and claimed. The handlers add the silhouette, the
 * ticking, the name, the sounds and the confetti.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class WeaponOffer
{
    /// <summary>
    /// Height of the artwork's centre, shared by the rays, both discs and the confetti so that they
    /// stay lined up when it changes. The weapon's name hangs 330 below it, at -200.
    /// </summary>
    private const float ArtY = 130;

    public static SceneObject Popup()
    {
        var ticking = Ticking.Build();
        var screen = new SceneObject("Weapon progress")
        {
            Ui.RayBurst(Color.Hex(0x3A2C86), Color.Hex(0xFF8A70), ArtY),
            Ui.Layer("Progress").AsObject(out var progress).With(
                Ui.Title("Next weapon", size: 104).AtTop(340).PopsIn(),
                Ui.Disc(620, Palette.Dusk).At(0, ArtY).PopsIn().With(
                    Ui.Picture(null, 500, 500).Set(image => image.Color = Color.Black with { A = 0.75f }).As(out var shadow),
                    Ui.Label("?", 240, Palette.Lantern, 300).Wiggles()),
                Ui.ValueBar(800, 100, Palette.Lantern).At(0, -310).As(out var bar).With(Ui.Label("0%", 60).As(out var percent)),
                Ui.Label("Finish the map to find it", 50).At(0, -430)),
            Ui.Layer("Offer").AsObject(out var offer).With(
                Ui.Rays(1300).At(0, ArtY),
                Ui.Title("New weapon!", size: 116).AtTop(340).PopsIn(),
                Ui.Disc(620, Palette.Cream).At(0, ArtY).PopsIn().With(Ui.Picture(null, 520, 520).Bobs().As(out var art)),
                Ui.Label("", 84).At(0, ArtY - 330).PopsIn(0.1f).As(out var name),
                Ui.Label("Unlocked!", 110, Palette.Leaf).At(0, -380).PopsIn().AsObject(out var unlocked),
                Ui.Group("Claim place", 0, 0).AtTop(1400).PopsIn(0.25f).With(
                    Ui.Button("Get it", Palette.Sky, 680, 200, "video").Pulses().As(out var claim))),
            Ui.Layer("Hint", alpha: 0).Set(group => group.Interactable = group.TakesPointer = false).As(out var hint).With(
                Ui.Button("Skip", Palette.Lilac, 400, 130, sound: ButtonPresetType.Back).AtBottom(260).As(out var skip)),
            Ui.Button("Continue", Palette.Leaf, 560, 170).AtBottom(330).PopsIn(0.4f).Inactive().As(out var onward),
            Ui.Confetti(playsOnEnable: false).At(0, ArtY).As(out var confetti),
            ticking,
        };
        // The label follows the bar and is never set on its own: a value of 0.25 shows as 25%. The
        // format has no decimals, so 0.456 shows as 46%.
        bar.Changed += value => percent.Value = $"{value * 100:0}%";
        return screen.With(new WeaponProgressPopup
        {
            progressPanel = progress,
            skipButton = skip,
            continueButton = onward,
            unlockedText = unlocked,
            progressFill = bar,
            textCanvasGoup = hint,
            claimPanel = offer,
            weaponArt = art,
            claimButton = claim,
            fillStartEvent = () =>
            {
                // With no next weapon the sprite becomes null; the manager and its weaponProgress
                // must exist by now.
                shadow.Sprite = ProgressManager.Instance.weaponProgress.GetNextWeapon()?.buttonSprite;
                // Ticking waits for the bar's first change after the fill starts, so a bar that
                // stands still makes no sound, and neither does a value set before this event.
                bar.Changed += _ => ticking.Active = true;
            },
            fillStopEvent = () =>
            {
                ticking.Active = false;
                bar.SceneObject.Bump(0.08f, 0.25f);
            },
            claimAvailableEvent = () =>
            {
                // The popup is looked up through the screen because its own initializer can't
                // refer to it. Its weapon must be set before this event is raised, as the name is
                // read from it without a null check.
                name.Value = ItemCards.NameOf(screen.Get<WeaponProgressPopup>().weapon!);
                Sfx.PrizeReveal.Play();
            },
            claimedEvent = () =>
            {
                (hint.SceneObject.Active, onward.SceneObject.Active) = (false, true);
                Sfx.Unlock.Play();
                confetti.Play();
            },
        });
    }
}
