/*
 * Builds two popups and registers them with the asset library: the question whether to spend
 * powerups as the impostor, and the celebration of a new outfit. AddTo hands over the builder
 * methods, each tied to the type of the popup component it creates. In both, component and
 * controls refer to each other, so the order of the pieces in the initializer matters.
 */
using Norvane.Common.UI;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class OutfitPopups
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddPopup<ImpostorPowerupsTogglePopup>(ImpostorQuestion);
        library.AddPopup<OutfitUnlockedPopup>(Unlocked);
    }

    /// <summary>
    /// The popup component comes first because both buttons capture it: "Save them" calls
    /// Enable(false) and "Use them" calls Enable(true).
    /// </summary>
    private static SceneObject ImpostorQuestion() => new("Impostor powerups")
    {
        new ImpostorPowerupsTogglePopup().As(out var popup),
        Ui.Scrim(),
        Ui.Dialog("Powerups", 940, 940).With(
            Ui.Plate(250, 250, Palette.Lilac).AtTop(240).With(
                Ui.Icon("roleImpostor", 200),
                Ui.Icon("powerupSpeed", 140).At(126, -66).Wiggles()),
            Ui.Paragraph("Use powerups when you\nare the impostor?", 820, 150, 58).AtTop(470),
            Ui.Paragraph("One is spent each round. You can change your mind on the Powerups tab.", 780, 110, 38, Palette.Dusk).AtTop(620),
            Ui.Button("Save them", Palette.Lilac, 400).AtBottom(150, -216).OnClick(() => popup.Enable(false)),
            Ui.Button("Use them", Palette.Leaf, 400, sound: ButtonPresetType.Confirmation).AtBottom(150, 216).OnClick(() => popup.Enable(true))),
    };

    /// <summary>
    /// Here the component comes last, since it takes the picture and the button declared above it.
    /// The picture starts empty.
    /// </summary>
    private static SceneObject Unlocked() => new("Outfit unlocked")
    {
        Ui.RayBurst().FadesIn().Sounds(Sfx.Unlock.Play),
        Ui.Title("Unlocked!", size: 120).AtTop(400).PopsIn(),
        Ui.Glow(900).At(0, 100),
        Ui.Group("Prize", 620, 620).At(0, 100).PopsIn(0.15f).With(Ui.Picture(null, 620, 620).Bobs().As(out var prize)),
        Ui.Label("It is waiting in your Outfits.", 52).At(0, -320).FadesIn(0.4f),
        Ui.Button("Continue", Palette.Leaf, sound: ButtonPresetType.Confirmation).AtBottom(380).PopsIn(0.5f).As(out var onwards),
        Ui.Confetti().At(0, 100),
        new OutfitUnlockedPopup { rewardImage = prize, continueButton = onwards },
    };
}
