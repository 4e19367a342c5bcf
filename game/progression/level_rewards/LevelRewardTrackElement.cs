/*
 * Switches one marker between its looks, either at once through Setup, SetUnlocked and IsNextLevel
 * or over time through the two Animate methods. The track calls AnimateUnlock on the beaten level,
 * and from its callback sets off AnimateNextLevel on the following one.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.LevelRewards;

/// <summary>One level on the track: still ahead, next, or beaten.</summary>
public sealed class LevelRewardTrackElement : Component
{
    /// <summary>
    /// Used for both the completion fill and the next-level fill.
    /// </summary>
    public float fillTime = 0.5f;
    public required Image prizeIcon;
    public required Graphic prizeGlow;
    public required SceneObject glow;
    public required Graphic blinkGlow;
    public required Graphic barFillMask;
    public required Graphic completeBarFillMask;
    public required SceneObject unlockedBar;
    public required SceneObject nextLevelBar;

    /// <summary>The moment in the animation at which the level counts as beaten.</summary>
    public Action? unlockedEvent;

    public bool barUnlocked { get; private set; }

    public void Setup(GameLevel level, bool startUnlocked)
    {
        prizeIcon.Sprite = level.Reward?.icon;
        SetUnlocked(startUnlocked);
    }

    public void SetUnlocked(bool unlocked) =>
        (barUnlocked, barFillMask.FillAmount, prizeGlow.SceneObject.Active) = (unlocked, unlocked ? 1 : 0, unlocked);

    /// <summary>
    /// The argument decides only the glow; the next-level bar is shown full either way.
    /// </summary>
    public void IsNextLevel(bool activeGlow)
    {
        (glow.Active, barFillMask.FillAmount) = (activeGlow, 1);
        (unlockedBar.Active, nextLevelBar.Active) = (false, true);
    }

    /// <summary>
    /// Takes the next-level look without its glow as the starting point. SetUnlocked comes before
    /// unlockedEvent, so listeners already see barUnlocked as true. The callback runs at the peak
    /// of the flash, before it fades.
    /// </summary>
    public void AnimateUnlock(Action? callback = null)
    {
        IsNextLevel(false);
        Tween.Sequence(this)
            .Then(completeBarFillMask.TweenFill(1, fillTime))
            .Call(() => SetUnlocked(true))
            .Call(() => unlockedEvent?.Invoke())
            .Then(blinkGlow.TweenColor(Color.White, 0.4f))
            .Call(() => callback?.Invoke())
            .Then(blinkGlow.TweenColor(Color.White with { A = 0 }, 0.1f));
    }

    public void AnimateNextLevel(Action? callback = null)
    {
        (unlockedBar.Active, nextLevelBar.Active) = (false, true);
        barFillMask.TweenFill(1, fillTime).OnComplete(callback);
    }
}
