/*
 * Lays out the settings: three switches in a panel, a grid of four links, a rating button and the
 * logo. The switches and links have no behaviour of their own here. They are captured as the
 * layout is built and handed to one SettingsMenu, which therefore has to come in a later With,
 * when the variables are assigned.
 */
using Norvane.Duskhollow;

namespace Gloomrun.Content.Screens;

internal static class SettingsTab
{
    /// <summary>
    /// Captions and fields differ in name: Sounds goes to sfxToggle, Video Privacy to
    /// adPrivacyButton and Data Privacy to privacyButton. The links are all of one type, so a
    /// mix-up would still compile.
    /// </summary>
    public static SceneObject Build() => Ui.Layer("Settings tab")
        .With(
            Ui.Title("Settings").AtTop(260).PopsIn(),
            Ui.Panel(940, 560).AtTop(650).SlidesIn(0, -70).FadesIn().With(Ui.Column(0).With(
                Setting("music", "Music", out var music), Rule(),
                Setting("sound", "Sounds", out var sounds), Rule(),
                Setting("vibration", "Vibration", out var vibration))),
            Ui.Grid(2, 455, 150, 30).AtTop(1150).SlidesIn(0, -70, delay: 0.05f).FadesIn(delay: 0.05f).With(
                Link("Terms of Service").As(out var terms),
                Link("Privacy Policy").As(out var policy),
                Link("Video Privacy").As(out var videoPrivacy),
                Link("Data Privacy").As(out var dataPrivacy)),
            Ui.Button("Rate us", Palette.Lantern, 455, 150, "star").AtTop(1500, -242).With(new RateUsPopupButton()),
            Ui.Picture(Art.Named("logo"), 360, 226).AtTop(1510, 242))
        .With(new SettingsMenu
        {
            musicToggle = music,
            sfxToggle = sounds,
            vibrationToggle = vibration,
            termsOfServiceButton = terms,
            privacyPolicyButton = policy,
            adPrivacyButton = videoPrivacy,
            privacyButton = dataPrivacy,
        });

    /// <summary>
    /// On is merely the state the switch is built with. The toggle is passed out so that
    /// SettingsMenu can take it over.
    /// </summary>
    private static SceneObject Setting(string icon, string name, out Toggle toggle) => Ui.Group($"{name} setting", 840, 166).With(
        Ui.Icon(icon, 104).AtLeft(60),
        Ui.Caption(name, 58, width: 440).LeftAligned().AtLeft(150),
        Ui.Switch(name, isOn: true).AtRight(95).As(out toggle));

    private static SceneObject Rule() => Ui.Plate(840, 4, Palette.Lilac with { A = 0.6f });

    /// <summary>
    /// The label is held to 400 of the button's 455 units, which leaves a margin beside long
    /// titles.
    /// </summary>
    private static Widget<Button> Link(string text) => Ui.Button(Palette.Lilac, 455, 150).Named(text).With(Ui.Label(text, 46, width: 400));
}
