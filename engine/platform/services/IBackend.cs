namespace Gloomrun.Engine;

public sealed record LoginResult(object AuthContext);

/// <summary>The source of trusted time. It answers on the frame loop, never inside the call.</summary>
public interface IBackend
{
    bool IsLoggedIn { get; }

    /// <summary>Logs in with this id, creating the account when there is none.</summary>
    void LogIn(string customId, Action<LoginResult> onSuccess, Action<string> onError);

    void GetTime(object authContext, Action<DateTime> onTime, Action<string> onError);
}
