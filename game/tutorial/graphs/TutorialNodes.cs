namespace Norvane.Basics.TutorialSystem;

/// <summary>The root of a tutorial's graph.</summary>
public sealed class TutorialNode
{
    public required TutorialStartConditionNode startCondition;
    public FlagVariable[] flagsToRaiseDuring = [];

    /// <summary>Up for good once the tutorial is completed, in later runs too.</summary>
    public FlagVariable[] flagsToRaiseAfter = [];

    public required TutorialStepNode[] steps;
}

/// <summary>Its behaviours run side by side until one of them ends the step.</summary>
public sealed class TutorialStepNode
{
    public required TutorialStepBehaviourNode[] behaviours;

    public TutorialStepInstance GenerateStepInstance() => new(this);
}

public abstract class TutorialStartConditionNode
{
    public abstract bool PerformCheck();

    public virtual void Check(ContentCheck check, string field) { }
}

/// <summary>Holds only what was authored. What changes while a tutorial runs belongs to the instance it generates.</summary>
public abstract class TutorialStepBehaviourNode
{
    public abstract TutorialStepBehaviourInstance GenerateInstance();

    public virtual void Check(ContentCheck check, string field) { }
}
