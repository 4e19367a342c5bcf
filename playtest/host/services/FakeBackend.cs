/*
 * Answers logins and time requests without a network. Both go through Answer, which reads
 * IsStalled and Online when the posted call runs, not when the request is made. The counters rise
 * at the request, so stalled and failed ones are included.
 */
namespace Gloomrun.Playtest;

public sealed class FakeBackend : IBackend
{
    public const string OfflineError = "The playtest has cut the connection.";

    public bool Online { get; set; } = true;

    /// <summary>Holds every answer back while it is set.</summary>
    public bool IsStalled { get; set; }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan Offset { get; set; }

    public bool IsLoggedIn { get; set; }
    public int Logins { get; private set; }
    public int TimeRequests { get; private set; }

    public void LogIn(string customId, Action<LoginResult> onSuccess, Action<string> onError)
    {
        Logins++;
        Answer(onError, () =>
        {
            IsLoggedIn = true;
            onSuccess(new LoginResult(this));
        });
    }

    public void GetTime(object authContext, Action<DateTime> onTime, Action<string> onError)
    {
        TimeRequests++;
        Answer(onError, () => onTime(Device.UtcNow + Offset));
    }

    private void Answer(Action<string> onError, Action onSuccess) => Run.Current.Post(() =>
    {
        // A stalled request posts itself again until IsStalled is cleared; only then does Online
        // decide between success and error.
        if (IsStalled) Answer(onError, onSuccess);
        else if (Online) onSuccess();
        else onError(OfflineError);
    });
}
