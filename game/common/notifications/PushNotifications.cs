/*
 * Subscribes to the push service on construction and logs each token's arrival, without the token
 * itself, and each message's sender.
 */
namespace Norvane.Common.Notifications;

public sealed class PushNotifications
{
    public PushNotifications()
    {
        Services.Current.Push.TokenReceived += () => Log.Info("Received a registration token.");
        Services.Current.Push.MessageReceived += sender => Log.Info($"Received a new message from: {sender}");
    }
}
