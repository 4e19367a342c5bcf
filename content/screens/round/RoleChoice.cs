/*
 * Builds the role question, the roulette and the guessing panel that come before a round. Popup
 * makes the question, the result and the suspects as layers of one scene and gives them to
 * RoleSelectionPopup, whose events swap the layers and colour the result. Roulette is a separate
 * scene with its own popup component, while Popup holds only an empty group marking a place for
 * it. RouletteIcon and Suspect supply the repeated pieces.
 */
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Screens;

/// <summary>The screens before a round: the roulette, the role, and the question of who the impostor is.</summary>
internal static class RoleChoice
{
    /// <summary>
    /// Taken from the frame so that the icons and the cursor around them change size together.
    /// </summary>
    private const float Slot = RouletteFrame.Slot;

    /// <summary>
    /// Slides the suspects up into place. An eased value of 0 puts them 500 below and 1 puts them
    /// at rest; OutBack runs past 1 on the way, so at 1.1 they stand 50 too high before settling.
    /// The name must match the Suspects group in WhosTheImpostor.
    /// </summary>
    private static readonly AnimationController Entrance = new(new AnimationLayer()
        .State("show", new AnimationClip(0.45f).Move("Suspects", t => new Vector3(0, -500 * (1 - Ease.OutBack.At(t)), 0))));

    public static SceneObject Popup()
    {
        var popup = new SceneObject("Role choice")
        {
            Ui.RayBurst(Palette.Night, Palette.Dusk, raysY: 150).As(out var backdrop),
            Ui.Layer("Question").As(out var question).With(
                Ui.Title("Who will you be?", size: 96).AtTop(360).PopsIn(),
                Ui.Icon("roleFriend", 150).At(-250, -190), Ui.Label("Do the chores", 44, width: 400).At(-250, -300),
                Ui.Icon("roleImpostor", 150).At(250, -190), Ui.Label("Catch them all", 44, width: 400).At(250, -300)),
            Ui.Group("Roulette place", 0, 0).At(0, 180).As(out var roulettePlace),
            Ui.Button("Be the Impostor", Palette.Sky, 780, 180, "video").AtBottom(330).Pulses().As(out var video),
            Ui.Button("Friend (debug)", Palette.Lilac, 420, 100).AtBottom(130).As(out var debug),
            Ui.Layer("Result").Inactive().As(out var result).With(
                Ui.Glow(1200, Color.White.WithAlpha(0.5f)).At(0, 130),
                Ui.Label("Your role", 72).AtTop(300).FadesIn(),
                Ui.Label("", 170).AtTop(450).PopsIn().As(out var role),
                Ui.Icon("roleFriend", 620).At(0, 60).PopsIn(0.08f).As(out var icon),
                Ui.Panel(860, 200).AtBottom(470).PopsIn(0.25f).With(Ui.Paragraph("", 780, 160, 52).As(out var goal))),
            WhosTheImpostor().As(out var suspects),
        };
        // The result layer starts inactive, and ResultShownEvent hides the question in the same
        // step as it shows the result. The two selection events only dress the result through
        // Reveal, so they need not wait for the layer to be visible.
        return popup.With(new RoleSelectionPopup
        {
            impostorAdButton = video,
            crewmateDebugButton = debug,
            resultCanvasGroup = result,
            resultText = role,
            resultIcon = icon,
            whosTheImpostor = suspects.Get<WhosTheImpostorPanel>(),
            roleVariable = Variables.The<PlayerRoleVariable>(),
            lockPopupVar = Variables.Flag("roleChoiceLock"),
            impostorIcon = Art.Named("roleImpostor"),
            friendIcon = Art.Named("roleFriend"),
            rouletteReference = roulettePlace,
            crewmateWaitTime = 1.3f,
            ResultShownEvent = () => (question.SceneObject.Active, result.SceneObject.Active) = (false, true),
            OnCrewmateSelected = () =>
                Reveal(Palette.Leaf, Color.Hex(0x2F7F8F), "Finish the chores in time, and don't get caught!", Sfx.RevealCrewmate),
            OnImpostorSelected = () =>
                Reveal(Palette.Ember, Color.Hex(0xA8305A), "Catch everyone before the chores are done!", Sfx.RevealImpostor),
        });

        // Sets the role's colour, the goal and the lower sky colour, then plays the jingle. The
        // role's name and icon are not set here, since the popup holds them as resultText and
        // resultIcon.
        void Reveal(Color color, Color sky, string words, Sound jingle)
        {
            (role.Color, goal.Value, backdrop.BottomColor) = (color, words, sky);
            jingle.Play();
        }
    }

    public static SceneObject Roulette()
    {
        // One strip instance serves both the frame, which sets its speed, curves and sounds, and
        // the popup that spins it. The template is given the builder method, not a finished icon.
        var strip = new RoleRouletteStrip { iconTemplate = new(RouletteIcon) };
        return RouletteFrame.Around(strip).With(new RoleRoulettePopup { strip = strip });
    }

    /// <summary>
    /// With a slot of 280 the tile is 280 by 300 and the icon 240, which fits the frame's 340-high
    /// window with 20 to spare above and below.
    /// </summary>
    private static SceneObject RouletteIcon() => Ui.Panel(Slot, Slot + 20, Palette.Dusk).With(Ui.Icon("roleFriend", Slot - 40).As(out var icon))
        .With(new RoleRouletteIcon { roleIcon = icon, crewmateSprite = Art.Named("roleFriend"), impostorSprite = Art.Named("roleImpostor") });

    /// <summary>
    /// Five suspects stand in two centred rows. Places 0 to 2 get x of -330, 0 and 330 at height
    /// 220; places 3 and 4 get -165 and 165 at height -160. The 3.5 is the middle of the lower row,
    /// so it must change with the number of suspects.
    /// </summary>
    private static SceneObject WhosTheImpostor() => Ui.Layer("Who").With(
        Ui.Title("Who's the Impostor?", size: 92).AtTop(400).PopsIn(0.2f),
        Ui.Group("Suspects", 1000, 900).With(Enumerable.Range(0, 5).Select(place => Suspect(place).At(
            place < 3 ? (place - 1) * 330 : (place - 3.5f) * 330, place < 3 ? 220 : -160))),
        Ui.Group("Horns", 0, 0).With(new Attacher().As(out var horns)).With(Ui.Icon("horns", 190).At(0, 135).Wiggles()),
        Ui.Button("Skip", Palette.Lilac, 380, 130).AtBottom(300).FadesIn().Inactive().As(out var skip))
    .With(
        new Animator(Entrance).As(out var animator),
        new WhosTheImpostorPanel
        {
            animator = animator, hornsAttacher = horns, skipButton = skip, showTime = 1.8f, switchTime = 0.3f, ShownEvent = Sfx.Swipe.Play,
        });

    private static SceneObject Suspect(int place) =>
        Ui.Disc(280, place % 2 == 0 ? Palette.Lilac : Palette.Cream).With(Ui.Picture(null, 280, 280).With(new CharacterPortrait()));
}
