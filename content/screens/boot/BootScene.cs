/*
 * Builds the boot scene: one canvas with the splash and the logo intro, followed by the components
 * that run the boot. The canvas comes first because its out variables (splash, loadBar, intro) are
 * handed to the components after it. Debug parts hang on the debugEnabled variable.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Boot;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class BootScene
{
    /// <summary>
    /// Shared by the logo and the intro clip, whose eyes only fall on the logo if both have the
    /// same centre.
    /// </summary>
    private const float LogoY = 380;

    public static SceneObject Build() => new("Boot")
    {
        Ui.Canvas("Boot screen").With(
            Ui.Backdrop(Palette.Ink, Palette.Night),
            Ui.Layer("Splash", alpha: 0).As(out var splash).With(
                Ui.Village(moonDown: 190),
                Ui.Label("Finish the chores. Mind the horns.", 50, Palette.Cream).AtBottom(480),
                Ui.ValueBar(720, 56, Palette.Lantern).AtBottom(340).As(out var loadBar)),
            Ui.Picture(Art.Named("logo"), 900, 564).At(0, LogoY).As(out var logo),
            LogoClip.Build(logo, out var intro).At(0, LogoY)),

        new BootScreen(),
        new PlayIntroVideo { video = intro },
        new BootSplashArt { splashArtCG = splash, loadBarSlider = loadBar },
        new SceneObject("Back key") { new BackButtonListener { lockFlag = Variables.Flag("backKeyLocked") } },
        new DebugDisableTrigger { debugEnabledVar = Variables.Bool("debugEnabled"), disableDebugs = !Device.IsDebug },
        new SceneObject("Debug notifications") { new DebugNotificationsTrigger { debugEnabledVar = Variables.Bool("debugEnabled") } },
        DebugPanel.Spawner(),
    };
}
