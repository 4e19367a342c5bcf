/*
 * Adjusts the level's builder and session when created, with a separate switch for tasks, time and
 * flags. The flags it raises are remembered, so that destruction lowers those same ones even if
 * the tier has moved on by then.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.DynamicDifficulty;

/// <summary>Applies the current tier to a level as it loads.</summary>
public sealed class SceneDifficultySetup : Component
{
    public bool tasksChangeEnabled;
    public bool timeChangeEnabled;
    public bool flagsEnabled;
    public FlagVariable[] flagExceptions = [];

    private FlagVariable[] raised = [];

    protected override void OnCreated()
    {
        var builder = SceneObject.GetAbove<GameplaySceneBuilder>();
        var difficulty = ProgressManager.Instance.dynamicDifficultyProgress.CurrentTier;
        if (tasksChangeEnabled)
        {
            builder.tasksRequiredModifier = difficulty.playerTasksModifier;
            // Adds to the level's own figure, while the builder's modifier above is replaced
            // outright.
            builder.session.crewmateModeTaskRequirement += difficulty.taskAmountModifier;
        }
        if (timeChangeEnabled) builder.session.timeLimit += difficulty.timeModifier;
        // Except also drops duplicates, so a flag listed twice is raised and lowered once.
        if (flagsEnabled) raised = [.. difficulty.flags.Except(flagExceptions)];
        foreach (var flag in raised) flag.Raise();
    }

    protected override void OnDestroyed()
    {
        foreach (var flag in raised) flag.Lower();
    }
}
