/*
 * Builds tweens that write through the components' own setters, so their clamping and change
 * events apply while a tween plays.
 */
namespace Gloomrun.Engine;

/// <summary>Tweens of UI, each owned by the component it changes.</summary>
public static class UiTweens
{
    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            Tween.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).OwnedBy(graphic);

        // Writes the whole colour, alpha included, so while TweenAlpha runs on the same graphic,
        // whichever advances last decides the alpha.
        public Tween TweenColor(Color to, float seconds) =>
            Tween.Value(() => graphic.Color, color => graphic.Color = color, to, seconds).OwnedBy(graphic);

        /// <summary>Adds its change bit by bit, so that it blends with other tweens of the same colour.</summary>
        public Tween BlendColor(Color to, float seconds)
        {
            var applied = 0f;
            return Tween.From(() => to - graphic.Color, (change, t) =>
            {
                // Adds only the progress made since the last call: at 0.25 and then 0.6 it adds
                // 0.25 and 0.35 of the change. If progress falls, the difference is negative and
                // takes colour back out.
                graphic.Color += change * (t - applied);
                applied = t;
            }, seconds).OwnedBy(graphic);
        }

        public Tween TweenFill(float to, float seconds) =>
            Tween.Value(() => graphic.FillAmount, amount => graphic.FillAmount = amount, to, seconds).OwnedBy(graphic);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Value(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).OwnedBy(group);

    /// <summary>
    /// Changed is raised along the way, but with WholeNumbers only when the rounded value moves.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.Value(() => slider.Value, value => slider.Value = value, to, seconds).OwnedBy(slider);
}
