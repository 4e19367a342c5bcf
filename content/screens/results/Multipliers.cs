/*
 * Builds a bar of five multipliers swept by a bouncing needle. Build lays out the segments by
 * weight and gives the ScoreNeedle the same values and weights, so the drawn widths agree with its
 * results. A segment that comes into focus writes its multiplier into the caller's offer text.
 */
using Norvane.Common.UI;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Screens;

/// <summary>A row of multipliers with a needle below it. The best is in the middle, and is the narrowest.</summary>
internal static class Multipliers
{
    private const float Width = 880;
    private const float Height = 132;

    /// <summary>
    /// One weight per segment, so the value arrays need five entries too. The sum is 5.15, which
    /// makes the middle segment 0.85 / 5.15 of 880, about 145 wide, and the outer ones about 197.
    /// </summary>
    private static readonly float[] Weights = [1.15f, 1, 0.85f, 1, 1.15f];

    public static Widget<ScoreMultiplierPanel> Regular(PressButton claim, AnimatableValueText offer) =>
        Build([2, 3, 5, 3, 2], [Palette.Sky, Palette.Leaf, Palette.Lantern], sweepSeconds: 1.1f, claim, offer);

    public static Widget<ScoreMultiplierPanel> Bonus(PressButton claim, AnimatableValueText offer) =>
        Build([3, 5, 8, 5, 3], [Palette.Gem, Palette.Ember, Palette.Lantern], sweepSeconds: 0.95f, claim, offer).With(
            Ui.Label("Super bonus!", 56, Palette.Lantern).At(0, 122).Pulses(0.06f, 0.7f));

    private static Widget<ScoreMultiplierPanel> Build(
        int[] values, Color[] colors, float sweepSeconds, PressButton claim, AnimatableValueText offer)
    {
        var unit = Width / Weights.Sum();
        // A segment's centre is the weights before it plus half its own: the first lands near 98 -
        // 440 = -342, the third at 0. Colours mirror about the middle, with indices 0, 1, 2, 1, 0.
        // The query is lazy, so enumerating it twice would build the segments twice.
        var segments = values.Select((value, i) => Segment(i, value, colors[Math.Min(i, values.Length - 1 - i)], Weights[i] * unit, offer)
            .At((Weights[..i].Sum() + Weights[i] / 2) * unit - Width / 2, 0));
        SceneObject[] parts =
        [
            .. segments,
            Ui.Group("Left end", 0, 0).At(-Width / 2, 0).As(out var left),
            Ui.Group("Right end", 0, 0).At(Width / 2, 0).As(out var right),
            Ui.Icon("pointer", 100).Named("Needle").At(0, -Height / 2 - 30).AsObject(out var point),
        ];
        var needle = new ScoreNeedle
        {
            mode = ScoreNeedle.Mode.Bounce,
            period = sweepSeconds,
            needlePoint = point,
            minNeedlePos = left,
            maxNeedlePos = right,
            results = [.. values.Zip(Weights, (value, weight) => new ScoreNeedle.Result { value = value, weight = weight })],
        };
        return new Widget<ScoreMultiplierPanel>("Multipliers", new ScoreMultiplierPanel { adButton = claim, scoreNeedle = needle })
            .Sized(Width, Height).With(parts).With(needle);
    }

    /// <summary>
    /// The index must match the value's place in the needle's results. Tiles are 4 wider than their
    /// share, so neighbours overlap slightly.
    /// </summary>
    private static SceneObject Segment(int index, int value, Color color, float width, AnimatableValueText offer) =>
        Ui.Group($"Times {value}", width, Height)
            .With(Tile(value, color, width + 4, Height).As(out var plain))
            .With(Tile(value, color.Lighter(0.3f), width + 4, Height + 34).As(out var lit))
            .With(new ScoreNeedleResultIndicator
            {
                index = index,
                focused = lit,
                unFocused = plain,
                focusedEvent = () =>
                {
                    // The value is written even while the offer is disabled; only the tick depends
                    // on that.
                    offer.valuePercent = value;
                    if (offer.Enabled) Sfx.NeedleTick.Play();
                },
            });

    private static SceneObject Tile(int value, Color color, float width, float height) =>
        Ui.Panel(width, height, color, 28).With(Ui.Label($"x{value}", height * 0.48f, width: width - 24));
}
