/*
 * Owns the two boards and picks one by scope for the variables, which reach their entries through
 * GetBlackboard. It listens for scene unloads from Init until it is destroyed, and itself outlives
 * scenes, so the Global board does too.
 */
namespace Norvane.Basics.Blackboard;

public sealed class BlackboardManager : ComponentSingleton<BlackboardManager>
{
    private readonly Blackboard gameBlackboard = new();
    private readonly Blackboard sceneBlackboard = new();

    /// <summary>The Scene board has just been wiped: the moment for long-lived listeners to subscribe again.</summary>
    public event Action? SceneBlackboardReady;

    public override bool KeepBetweenScenes => true;

    public Blackboard GetBlackboard(BlackboardScope scope) => scope switch
    {
        BlackboardScope.Global => gameBlackboard,
        BlackboardScope.Scene => sceneBlackboard,
        _ => throw new NotImplementedException(),
    };

    protected override void Init() => World.Unloaded += OnSceneUnloaded;

    protected override void OnDestroyed() => World.Unloaded -= OnSceneUnloaded;

    private void OnSceneUnloaded(string scene)
    {
        // Wiping comes first, so that what handlers of the event subscribe lands on the empty
        // board and stays.
        sceneBlackboard.Clear();
        SceneBlackboardReady?.Invoke();
    }
}
