namespace Norvane.Basics.Blackboard;

public static class ConditionUtils
{
    /// <summary>Makes the condition fit its variable's kind, and says whether it had to be replaced.</summary>
    public static bool RefreshCondition(BlackboardVariable? variable, ref ConditionBase? condition)
    {
        if (variable is not null && condition?.GetType() == variable.ConditionType) return false;
        condition = variable?.GenerateCondition();
        return true;
    }

    /// <summary>For the content check of an asset that holds a variable with its condition.</summary>
    public static void RequireFit(this ContentCheck check, string field, BlackboardVariable? variable, ConditionBase? condition) =>
        check.Require(variable is null || !RefreshCondition(variable, ref condition), field, $"does not fit the kind of '{variable}'");
}
