/*
 * Stacks a label for the current map above a level track that follows progress.
 */
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Content.Screens;

internal static class LevelTrackSlot
{
    public static SceneObject Build() => Ui.Group("Map", Screen.Width, 280).With(
        Ui.Label("", 72).At(0, 95).With(new CurrentMapLabel()),
        LevelTrack.Build(followsProgress: true).At(0, -90));
}
