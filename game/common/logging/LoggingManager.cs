/*
 * Loads the enabled change loggers from the configured folder once and starts them, then follows
 * the blackboard manager's event to start the scene ones again. The manager is kept in a field so
 * that the same instance is unsubscribed on destruction.
 */
namespace Norvane.Common.Logging;

public sealed class LoggingConfigs : AssetConfigs<LoggingConfigs>
{
    public string loggersPath = "Loggers";
}

/// <summary>Starts the variable loggers, and starts those on the Scene board again whenever it is wiped.</summary>
public sealed class LoggingManager : ConfigSingleton<LoggingConfigs, LoggingManager>
{
    private VariableChangeLogger[] loggers = [];
    private BlackboardManager blackboardManager = null!;

    public override bool KeepBetweenScenes => true;

    protected override void OnInit()
    {
        // Condition loggers derive from another class and are not found by this search. Changing
        // enabled later has no effect on the list.
        loggers = Array.FindAll(Assets.InFolder<VariableChangeLogger>(configs.loggersPath), logger => logger.enabled);
        foreach (var logger in loggers) logger.StartListening();
        blackboardManager = BlackboardManager.Instance;
        blackboardManager.SceneBlackboardReady += RestartSceneLoggers;
    }

    protected override void OnDestroyed() => blackboardManager.SceneBlackboardReady -= RestartSceneLoggers;

    private void RestartSceneLoggers()
    {
        // Loggers of other scopes still have their listener, and starting them again would add a
        // second one.
        foreach (var logger in loggers.Where(logger => logger.TrackedScope == BlackboardScope.Scene)) logger.StartListening();
    }
}
