namespace Gloomrun.Engine;

/// <summary>A backend that trusts the machine's own clock and answers on the next frame.</summary>
public sealed class LocalBackend : IBackend
{
    public bool IsLoggedIn { get; private set; }

    public void LogIn(string customId, Action<LoginResult> onSuccess, Action<string> onError) => Run.Current.Post(() =>
    {
        IsLoggedIn = true;
        onSuccess(new LoginResult(this));
    });

    public void GetTime(object authContext, Action<DateTime> onTime, Action<string> onError) => Run.Current.Post(() => onTime(Device.UtcNow));
}
