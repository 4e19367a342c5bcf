/*
 * Describes one kind of quest: its wording, its counter, what each difficulty asks for and when it
 * may be drawn. QuestInstance reads the requirement from it and counts in progressVariable, while
 * QuestsProgress picks candidates by isEnabled and IsDifficultyEnabled. Check holds the rules they
 * rely on.
 */
namespace Norvane.Duskhollow.Quests;

public sealed class QuestDefinitionAsset : Asset
{
    /// <summary>What saves know the quest by. Never change it once shipped.</summary>
    public required string id;

    public string analyticsName = "";

    /// <summary>{0} stands for the requirement.</summary>
    public string title = "";

    public int easyThreshold;
    public bool easyEnabled;
    public int hardThreshold;
    public bool hardEnabled;
    public required IntVariable progressVariable;

    // The quest is drawn only while both of these gates, where set, are open.
    public BlackboardVariable? enableVariable;
    public ConditionBase? enableCondition;
    public BlackboardVariable? extraEnableVariable;
    public ConditionBase? extraEnableCondition;

    public bool isEnabled => IsOpen(enableVariable, enableCondition) && IsOpen(extraEnableVariable, extraEnableCondition);

    public int GetRequirement(QuestInstance.DifficultyLevel difficulty) => difficulty.Choose(easyThreshold, hardThreshold);

    public bool IsDifficultyEnabled(QuestInstance.DifficultyLevel difficulty) => difficulty.Choose(easyEnabled, hardEnabled);

    public override void Check(ContentCheck check)
    {
        var others = Assets.All<QuestDefinitionAsset>().Where(other => other != this).ToArray();
        check.Require(id is { Length: > 0 } && others.All(other => other.id != id), nameof(id), "must be set and belong to no other quest");
        // Building a quest resets its counter, so a shared one would wipe the other quest's
        // progress.
        check.Require(others.All(other => other.progressVariable != progressVariable), nameof(progressVariable), "is another quest's counter");
        check.Require(progressVariable?.Scope == BlackboardScope.Global, nameof(progressVariable), "must outlast the scene");
        // A requirement of 0 would complete a quest at once and make ProgressAlpha divide by zero.
        // A hard threshold of 0 passes only while hard is switched off.
        check.Require(easyThreshold >= 1 && (hardThreshold >= 1 || !hardEnabled), "threshold", "must be at least 1");
        // The title goes through string.Format, which throws on a stray brace or on {1}.
        check.Require(!title.Replace("{0}", "").AsSpan().ContainsAny('{', '}'), nameof(title), "may hold no braces but {0}");
        check.RequireFit(nameof(enableCondition), enableVariable, enableCondition);
        check.RequireFit(nameof(extraEnableCondition), extraEnableVariable, extraEnableCondition);
    }

    /// <summary>
    /// A gate without a variable is open. One with a variable needs its condition too, which
    /// RequireFit is there to check.
    /// </summary>
    private static bool IsOpen(BlackboardVariable? variable, ConditionBase? condition) => variable is null || condition!.CheckOnce(variable);
}
