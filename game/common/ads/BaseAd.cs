/*
 * Defines the answers an ad can give and the base that passes one on to whoever asked.
 */
namespace Norvane.Common;

public enum AdWatched
{
    /// <summary>No video could be offered.</summary>
    Error = -1,
    False = 0,
    True = 1,
}

public abstract class BaseAd : Component
{
    protected Action<AdWatched>? callback;

    public abstract void RunAd(Action<AdWatched> callback);

    protected virtual void SendResult(AdWatched v)
    {
        // Cleared before the call, so the receiver may ask for another ad at once.
        var waiting = callback;
        callback = null;
        waiting?.Invoke(v);
    }
}
