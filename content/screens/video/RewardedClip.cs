/*
 * Builds a short clip that plays in place of a video and reports whether it was watched to the
 * end. One timeline moves everything, and its completion or the close button leads to End, which
 * removes the clip and then calls the caller's callback. Build doesn't show the clip itself; the
 * caller spawns the returned object.
 */
namespace Gloomrun.Content;

/// <summary>Five seconds of advertising for the village's own lamp oil. It runs on unscaled time, since the game stands still.</summary>
internal static class RewardedClip
{
    /// <summary>
    /// Sets the length of the bar, the countdown and so the whole timeline. The lantern lights at
    /// 1.2 seconds and the card is open at 2.5, so a much shorter clip would need those times moved
    /// too.
    /// </summary>
    private const float Seconds = 5;
    private const int AboveEverything = 900;

    /// <param name="ended">Told whether the clip was watched to its end.</param>
    public static SceneObject Build(Action<bool> ended)
    {
        // The sky accepts raycasts so that presses stop at the clip and don't reach the game
        // behind it.
        var clip = Ui.Canvas("Rewarded clip", AboveEverything).With(
            Ui.Village().Set(sky => sky.RaycastTarget = true),
            Ui.Layer("Light", alpha: 0).As(out var light).With(
                Ui.Icon("rays", 1700, Palette.Lantern.WithAlpha(0.7f)).At(0, 130).AsObject(out var rays),
                Ui.Glow(1100).At(0, 130)),
            Ui.Icon("lantern", 560, Palette.Dusk).Pivoted(0.5f, 1).At(0, 410).As(out var lantern),
            Ui.Label("Too gloomy?", 104).AtTop(400).As(out var headline),
            Ui.Panel(880, 290).At(0, -400).Scaled(0).AsObject(out var card).With(
                Ui.Caption("Wexley's Lamp Oil", 84, width: 800).At(0, 48),
                Ui.Caption("One drop lights all of Duskhollow", 44, Palette.Dusk, 800).At(0, -62)),
            Ui.Panel(760, 120, Palette.Night, 60).AtTopLeft(430, 110).With(Ui.Amount("video", "", 48, width: 680).As(out var remaining)),
            Ui.CloseButton().AtTopRight(110, 110).As(out var close),
            Ui.Bar(920, 44, Palette.Sky).AtBottom(110).As(out var progress));

        var timeline = Tween.Sequence(clip)
            .At(0, progress.TweenFill(1, Seconds).Eased(Ease.Linear))
            .At(0, Tween.Progress(Seconds, Play).Eased(Ease.Linear))
            .At(1.2f, lantern.TweenColor(Color.White, 0.25f))
            .Also(light.TweenAlpha(1, 0.4f))
            .Also(lantern.SceneObject.Bump(0.25f, 0.6f, wobbles: 2))
            .Also(Tween.After(0, clip, () => (headline.Value, headline.Color) = ("Much better!", Palette.Lantern)))
            .At(2, card.TweenScale(1, 0.5f).Eased(Ease.OutBack))
            .Unscaled();
        timeline.OnComplete(() => End(watched: true));
        close.Clicked += () =>
        {
            // A press after the timeline has finished is ignored, so the callback can't be told
            // both true and false.
            if (timeline.IsPlaying) End(watched: false);
        };
        return clip;

        void Play(float share)
        {
            // Rounds up, so at half way 2.5 seconds are left and it says 3. At the very end the
            // sum gives 0, and the minimum keeps it at 1.
            remaining.Value = $"Reward in {Math.Max(1, (int)MathF.Ceiling(Seconds * (1 - share)))}";
            rays.LocalRotation = Turn.Euler(0, 0, -70 * share);
            lantern.SceneObject.LocalRotation = Turn.Euler(0, 0, 7 * MathF.Sin(share * 14));
        }

        void End(bool watched)
        {
            // The order matters: the timeline stops before the objects it moves are destroyed, and
            // the callback runs last, when the clip has been dismissed and the caller may set the
            // game going again.
            timeline.Kill();
            clip.Destroy();
            ended(watched);
        }
    }
}
