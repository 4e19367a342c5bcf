namespace Norvane.Common.Logging;

/// <summary>Watches one variable and writes down what happens to it.</summary>
public abstract class VariableLogger : Asset
{
    /// <summary>{0} is the value and {1} the variable's name.</summary>
    protected const string DefaultMessage = "{1}: {0}";

    public bool enabled = true;
    public required BlackboardVariable variable;

    public BlackboardScope TrackedScope => variable.Scope;

    public abstract void StartListening();

    protected string Describe(string message, object? value) => string.Format(message, value ?? "null", variable.Name);
}

public abstract class VariableChangeLogger : VariableLogger
{
    public override void StartListening() => variable.AddChangeListener(value =>
    {
        // A diagnostic must never break the write that it reports.
        try
        {
            OnVariableUpdate(value);
        }
        catch (Exception failure)
        {
            Log.Error(FailureLead + failure.Message);
        }
    });

    protected virtual string FailureLead => "";

    protected abstract void OnVariableUpdate(object? value);
}

public abstract class VariableConditionLogger : VariableLogger
{
    public required ConditionBase condition;

    public override void StartListening() => condition.Register(variable, OnConditionChanged);

    public override void Check(ContentCheck check) => check.RequireFit(nameof(condition), variable, condition);

    protected abstract void OnConditionChanged(bool isUp);
}
