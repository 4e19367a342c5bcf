namespace Norvane.Basics.Blackboard;

/// <summary>Reacts to a condition from its start until it is destroyed, also while its object is switched off.</summary>
public abstract class ConditionListener : Component
{
    public required BlackboardVariable variable;

    /// <summary>When left out, the variable's default test: a flag is up, a bool is true, an event has fired.</summary>
    public ConditionBase? condition;

    protected abstract void OnConditionUp();

    protected abstract void OnConditionDown();

    protected virtual void OnConditionUpFirstTime() => OnConditionUp();

    protected virtual void OnConditionDownFirstTime() => OnConditionDown();

    protected virtual void Init() { }

    protected virtual void Cleanup() { }

    protected override void OnStart()
    {
        Init();
        condition ??= variable.GenerateCondition();
        condition.Register(variable, OnConditionChanged);
        if (condition.IsUp) OnConditionUpFirstTime();
        else OnConditionDownFirstTime();
    }

    protected override void OnDestroyed()
    {
        condition?.Unregister(variable);
        Cleanup();
    }

    private void OnConditionChanged(bool value)
    {
        if (value) OnConditionUp();
        else OnConditionDown();
    }
}

/// <summary>A listener whose two reactions are one switch thrown either way.</summary>
public abstract class SwitchConditionListener : ConditionListener
{
    public bool ignoreConditionDown;
    public bool ignoreConditionUp;

    protected abstract void Switch(bool on);

    protected sealed override void OnConditionUp()
    {
        if (!ignoreConditionUp) Switch(true);
    }

    protected sealed override void OnConditionDown()
    {
        if (!ignoreConditionDown) Switch(false);
    }
}
