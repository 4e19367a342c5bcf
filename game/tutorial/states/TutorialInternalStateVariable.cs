/*
 * Holds the current step of a scripted tutorial as an enum value, with tables that tie steps to
 * dialogue rows, analytics ids and flags. The interface lets the manager work with any of these
 * tutorials through plain Enum values and step numbers, while the generic class converts to and
 * from T. The Fire methods look up the tables for the states they are passed and do not read the
 * current value. Condition lets other code test the variable against a set of steps.
 */
namespace Norvane.Duskhollow.Tutorial;

/// <summary>What the manager asks of a tutorial's variable without knowing its steps.</summary>
public interface ITutorialInternalStateVariable
{
    Enum State { get; }

    /// <summary>The state as a number.</summary>
    int Step { get; set; }

    /// <summary>The number of the last state, <c>TutorialCompleted</c>.</summary>
    int CompletedStep { get; }

    void FireAnalyticsTiggers(Enum? currentState);

    /// <summary>
    /// Either state may be null, which matches no trigger and so touches no flag.
    /// </summary>
    void FireFlagTriggers(Enum? previousState, Enum? currentState);
}

/// <summary>The current step of one scripted tutorial, and what is said, reported and flagged at each step.</summary>
public abstract class TutorialInternalStateVariable<T> : BlackboardVariable<T>, ITutorialInternalStateVariable where T : struct, Enum
{
    public AnalyticsTrigger[] analyticsTriggers = [];
    public FlagsTrigger[] flagsTriggers = [];
    public List<DialogueConfig<T>> list = [];

    public Enum State => Value;
    /// <summary>
    /// Enum.ToObject does not check that the number names a member, so the caller must keep Step
    /// between 0 and CompletedStep.
    /// </summary>
    public int Step { get => Convert.ToInt32(Value); set => Value = (T)Enum.ToObject(typeof(T), value); }
    /// <summary>
    /// Holds only if the enum counts up from 0 without gaps: the four values of MainMenu give 3.
    /// </summary>
    public int CompletedStep => Enum.GetValues<T>().Length - 1;

    protected override T DefaultValue => default;

    /// <summary>The script goes on from these only when their last row is closed.</summary>
    protected abstract T[] StatesThatNeedRows { get; }

    /// <summary>
    /// The type keeps its default, Matches, so the condition holds in any of the given states.
    /// </summary>
    public static Condition Is(params T[] states) => new() { modes = [.. states] };

    /// <summary>
    /// Returns a new list in the order the rows were written, empty if the state has none.
    /// </summary>
    public List<DialogueConfig<T>> RowsOf(T state) => list.FindAll(row => row.state.Equals(state));

    public override ConditionBase GenerateCondition() => new Condition();

    public void FireAnalyticsTiggers(Enum? currentState)
    {
        foreach (var trigger in analyticsTriggers.Where(trigger => trigger.state.Equals(currentState)))
        {
            TutorialManager.FireStepAnalytics(trigger.id);
        }
    }

    public void FireFlagTriggers(Enum? previousState, Enum? currentState)
    {
        Log.Info($"Firing Triggers for {Name} : ({previousState} -> {currentState})");
        // Lowering comes first, so a flag listed for both states ends up raised; the other order
        // would leave it down.
        foreach (var flag in FlagsOf(previousState))
        {
            Log.Info("Lowering" + flag.Name);
            flag.Lower();
        }
        foreach (var flag in FlagsOf(currentState))
        {
            Log.Info("Raising " + flag.Name);
            flag.Raise();
        }
    }

    public override void Check(ContentCheck check)
    {
        check.Require(scope == BlackboardScope.Global, nameof(scope), "must be Global: a tutorial spans scenes");
        foreach (var state in StatesThatNeedRows) check.Require(RowsOf(state).Count > 0, nameof(list), $"needs a row for {state}");
    }

    private IEnumerable<FlagVariable> FlagsOf(Enum? state) =>
        flagsTriggers.Where(trigger => trigger.state.Equals(state)).Select(trigger => trigger.flag);

    public sealed class AnalyticsTrigger
    {
        public required string id;
        public required T state;
    }

    public sealed class FlagsTrigger
    {
        public required FlagVariable flag;
        public required T state;
    }

    public sealed class Condition : ConditionBase<T>
    {
        public Type type;
        public List<T> modes = [];

        public enum Type { Matches, DoesNotMatch, FromThisStateOn }

        /// <summary>
        /// FromThisStateOn needs the value to reach every mode, so the highest decides: Greetings
        /// (1) and Lose (5) of FirstPlay hold from 5 on. With no modes, Matches is false and the
        /// other two are true.
        /// </summary>
        public override bool Evaluate(T value) => type switch
        {
            Type.Matches => modes.Contains(value),
            Type.DoesNotMatch => !modes.Contains(value),
            Type.FromThisStateOn => modes.TrueForAll(mode => Comparer<T>.Default.Compare(value, mode) >= 0),
            _ => throw new NotImplementedException(),
        };
    }
}
