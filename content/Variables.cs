namespace Gloomrun.Content;

/// <summary>The blackboard variables of <c>data/variables</c>, by name.</summary>
public static class Variables
{
    public static FlagVariable Flag(string name) => Assets.Get<FlagVariable>(name);

    public static EventVariable Event(string name) => Assets.Get<EventVariable>(name);

    public static BoolVariable Bool(string name) => Assets.Get<BoolVariable>(name);

    public static IntVariable Int(string name) => Assets.Get<IntVariable>(name);

    public static FloatVariable Float(string name) => Assets.Get<FloatVariable>(name);

    public static TransformVariable Transform(string name) => Assets.Get<TransformVariable>(name);

    /// <summary>For kinds of which there is only one, such as the player's role.</summary>
    public static T The<T>() where T : BlackboardVariable => Assets.All<T>().Single();
}
