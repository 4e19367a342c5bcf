namespace Gloomrun.Engine;

/// <summary>Where push messages would arrive. No host sends any.</summary>
public sealed class PushSource
{
    public event Action? TokenReceived;

    /// <summary>With the sender's name.</summary>
    public event Action<string>? MessageReceived;

    public void DeliverToken() => TokenReceived?.Invoke();

    public void DeliverMessage(string sender) => MessageReceived?.Invoke(sender);
}
