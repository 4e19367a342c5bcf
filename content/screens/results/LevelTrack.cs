/*
 * Builds the track of levels: a fill bar, a map picture at each end and an empty group for the
 * beads. LevelRewardTrack receives that group as parent and two marker templates, with and without
 * a reward. Each marker carries a LevelRewardTrackElement, whose barUnlocked decides whether the
 * bead is shown as beaten.
 */
using Norvane.Duskhollow.LevelRewards;

namespace Gloomrun.Content.Screens;

/// <summary>A bead for each level of a map, with the reward it brings, between this map's picture and the next one's.</summary>
internal static class LevelTrack
{
    private const float Length = 720;
    private const float Bead = 66;

    /// <summary>
    /// followsProgress sets both autoInit and autoRefresh; the result screen passes false and hands
    /// the track to its popup.
    /// </summary>
    public static Widget<LevelRewardTrack> Build(bool followsProgress)
    {
        SceneObject[] parts =
        [
            Ui.ValueBar(Length + 2 * Ui.Line, 40).As(out var bar),
            Ui.Picture(null, 130, 130).At(-Length / 2 - 72, 0).As(out var thisMap),
            Ui.Picture(null, 130, 130).At(Length / 2 + 52, 0).As(out var nextMap),
            Ui.Group("Beads", Length, 0).As(out var beads),
        ];
        return new Widget<LevelRewardTrack>("Level track", new LevelRewardTrack
        {
            trackElTemplateWithReward = new(() => Marker(hasReward: true)),
            trackElTemplateNoReward = new(() => Marker(hasReward: false)),
            prevMapIcon = thisMap,
            nextMapIcon = nextMap,
            trackParent = beads,
            fillBar = bar,
            autoInit = followsProgress,
            autoRefresh = followsProgress,
        }).Sized(Length, 130).With(parts);
    }

    /// <summary>
    /// Both kinds of marker build the same parts, so prizeIcon and prizeGlow are set either way;
    /// without a reward their group is just inactive. Of the three stacked fillers, reached and
    /// beating start empty, while beaten is full and shown or hidden as a whole.
    /// </summary>
    private static SceneObject Marker(bool hasReward)
    {
        var marker = Ui.Group("Marker", 0, 0).With(
            Ui.Glow(190).Pulses(0.2f).Inactive().AsObject(out var halo),
            Ui.Disc(Bead, Palette.Lilac),
            Filler(Palette.Lantern).As(out var reached),
            Filler(Palette.Leaf).Set(box => box.FillAmount = 1).AsObject(out var beaten),
            Ui.Plate(20, 20, Color.White).Pulses(0.25f).Inactive().AsObject(out var next),
            Filler(Palette.Leaf).As(out var beating),
            Ui.Icon("check", 40).AsObject(out var tick),
            Ui.Glow(200, Color.White with { A = 0 }).As(out var blink),
            Ui.Group("Reward", 0, 0).At(0, 86).As(out var reward).With(
                Ui.Glow(150).As(out var prizeGlow),
                Ui.Picture(null, 90, 90).As(out var prize)),
            Ui.Sparkles(playsOnEnable: false).As(out var sparkles));
        var element = new LevelRewardTrackElement
        {
            prizeIcon = prize,
            prizeGlow = prizeGlow,
            glow = halo,
            blinkGlow = blink,
            barFillMask = reached,
            completeBarFillMask = beating,
            unlockedBar = beaten,
            nextLevelBar = next,
            unlockedEvent = () =>
            {
                Sfx.LevelUp.Play();
                sparkles.Play();
                marker.Bump(0.4f, 0.4f);
            },
        };
        reward.Active = hasReward;
        // The lambdas read barUnlocked again later, so the full bead and the tick follow the
        // element's state and not its value at build time.
        beaten.ShownWhile(() => element.barUnlocked);
        tick.ShownWhile(() => element.barUnlocked);
        return marker.With(element);
    }

    /// <summary>
    /// One line smaller than the bead on each side, which leaves a rim of the disc visible round
    /// the fill.
    /// </summary>
    private static Widget<Box> Filler(Color color) =>
        Ui.Plate(Bead - 2 * Ui.Line, Bead - 2 * Ui.Line, color).Set(box => (box.FillMode, box.FillAmount) = (FillMode.Radial, 0));
}
