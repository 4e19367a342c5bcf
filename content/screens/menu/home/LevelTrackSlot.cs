using Norvane.Duskhollow.Progress;

namespace Gloomrun.Content.Screens;

/// <summary>The map's name, and a bead for each of its levels with the reward it brings.</summary>
internal static class LevelTrackSlot
{
    private const float Length = 640;
    private const float TrackY = -85;

    public static SceneObject Build()
    {
        var current = ProgressManager.Instance.mapProgress.CurrentLevel;
        var gaps = Math.Max(1, current.map.LevelCount - 1f);
        var reached = (current.IndexInMap / gaps * Length + 12) / (Length + 24);
        return Ui.Group("Level track", Screen.Width, 280)
            .With(Ui.Label(current.map.Name, 72).At(0, 90), Ui.Bar(Length + 40, 40, amount: reached).At(0, TrackY))
            .With(current.map.Levels.Select(level => Bead(level, current).At((level.IndexInMap / gaps - 0.5f) * Length, TrackY)));
    }

    private static SceneObject Bead(GameLevel level, GameLevel current)
    {
        var isBeaten = level.IndexInMap < current.IndexInMap;
        var bead = level == current ? Ui.Disc(72, Palette.Lantern).Pulses(0.08f) : Ui.Disc(62, isBeaten ? Palette.Leaf : Palette.Lilac);
        return Ui.Group("Bead", 0, 0).With(bead, Ui.Picture(isBeaten ? null : level.Reward?.icon, 84, 84).At(0, 80));
    }
}
