using Norvane.Duskhollow;

namespace Gloomrun.Content.Screens;

public static class Wallpaper
{
    /// <summary>A dusk backdrop with a drifting print, the same on every screen until one of them draws anew.</summary>
    public static Widget<Box> Build(bool drawsAnew = false) => Ui.Backdrop(Palette.Night, Palette.Dusk).With(new SceneObject("Print")
    {
        new Pattern { Alpha = 0.07f },
        new ScrollRawImageUvRect { speed = new Vector2(0.05f, -0.05f) },
        new BackgroundRandomizer
        {
            indexVar = Variables.Int("backgroundIndex"),
            triggerRandomizer = drawsAnew,
            pool = [Art.Named("wallpaperPaws"), Art.Named("wallpaperMoons"), Art.Named("wallpaperToadstools")],
        },
    });
}
