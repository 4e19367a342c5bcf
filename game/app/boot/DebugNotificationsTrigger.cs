/*
 * Turns on notification debugging if the debug variable is true; if it is false or missing, the
 * object destroys itself.
 */
using Norvane.Duskhollow.Notifications;

namespace Norvane.Duskhollow;

public sealed class DebugNotificationsTrigger : Component
{
    public BoolVariable? debugEnabledVar;

    protected override void OnStart()
    {
        if (debugEnabledVar?.Value == true) NotificationsManager.Instance.TurnOnDebug();
        else SceneObject.Destroy();
    }
}
