/*
 * Draws the pass level with its bar and animates gains. OnCreated shows the present state at once;
 * after that, ExperienceChanged builds a sequence that plays the missing level-ups and then fills
 * the bar to the progress within the level. shownLevelNumber is the level on screen, which trails
 * progress.Level until ShowLevelUp has caught up.
 */
namespace Norvane.Duskhollow.ExplorerPass;

/// <summary>The level and its bar, which fills once for every level gained.</summary>
public sealed class ExplorerPassIndicator : Component
{
    public required Graphic experienceBar;
    public required Text levelText;
    public Action? onLevelUpEvent;
    public float fillSpeed = 1;
    public float minFillTime = 0.2f;

    private ExplorerPassProgress? progress;
    private int shownLevelNumber;

    public void SetLevelInstant(int level) => (shownLevelNumber, levelText.Value) = (level, level.ToString());

    public void SetBarFillInstant(float v) => experienceBar.FillAmount = v;

    protected override void OnCreated()
    {
        progress = ExplorerPassProgress.DefaultInstance;
        progress.ExperienceChanged += OnProgressChanged;
        SetBarFillInstant(progress.LevelExperienceProgress);
        SetLevelInstant(progress.Level);
    }

    protected override void OnDestroyed() => progress?.ExperienceChanged -= OnProgressChanged;

    private void OnProgressChanged(float prevXP, int prevLevel)
    {
        var sequence = Tween.Sequence(this);
        // One round for each level not yet shown: with 3 on screen and 5 reached, the bar fills to
        // the end twice.
        for (var level = shownLevelNumber; level < progress!.Level; level++) sequence.Then(FillTo(1)).Call(ShowLevelUp).Pause(0.5f);
        // Where the bar will stand before the last fill: at 0 after a level-up, otherwise where it
        // is now. If that is already the target, no fill is added.
        var fillAfterLevelUps = shownLevelNumber < progress.Level ? 0 : experienceBar.FillAmount;
        if (progress.LevelExperienceProgress != fillAfterLevelUps) sequence.Then(FillTo(progress.LevelExperienceProgress));
    }

    /// <summary>
    /// The time grows with the distance but has a floor. At the default values, going from 0.5 to 1
    /// takes 0.5 and from 0.95 to 1 takes 0.2; a target below the present fill also gets the floor.
    /// </summary>
    private Tween FillTo(float target) =>
        experienceBar.TweenFill(target, Math.Max((target - experienceBar.FillAmount) / fillSpeed, minFillTime));

    private void ShowLevelUp()
    {
        SetBarFillInstant(0);
        SetLevelInstant(shownLevelNumber + 1);
        onLevelUpEvent?.Invoke();
    }
}
