/*
 * Logs the device in to the backend and passes the outcome to the latest handlers. Setup and
 * RetryConnection store the handlers and go through VerifyConnection, which connects only while
 * not logged in. The retry timer runs from a failure or a first retry until a login succeeds, and
 * it holds back RetryConnection only.
 */
namespace Norvane.Common.Security;

/// <summary>Logs in to the backend, and spaces out the retries after a failure.</summary>
public sealed class ConnectivityManager : ComponentSingleton<ConnectivityManager>
{
    private readonly RampingIntervalTimer retryTimer = new(15, 60, 15, RampingIntervalTimer.RampMode.Add);
    private Action<LoginResult>? onLoginCompleted;
    private Action<string>? onloginError;

    public override bool KeepBetweenScenes => true;
    public object? authContext { get; private set; }
    public bool IsDeviceOnline => Services.Current.Backend.IsLoggedIn;

    /// <summary>
    /// If the backend is already logged in, no login starts and neither handler is called.
    /// </summary>
    public void Setup(Action<LoginResult> onLoginCompleted, Action<string> onLoginError)
    {
        (this.onLoginCompleted, onloginError) = (onLoginCompleted, onLoginError);
        VerifyConnection();
    }

    /// <summary>Whether another attempt was allowed yet.</summary>
    public bool RetryConnection(Action<LoginResult> onLoginCompleted, Action<string> onLoginError)
    {
        (this.onLoginCompleted, onloginError) = (onLoginCompleted, onLoginError);
        // An idle timer lets this attempt through at once; a running one must be due. The new
        // handlers are kept even when the attempt is refused.
        if (!retryTimer.IsActive) retryTimer.Restart();
        else if (!retryTimer.SimpleCheck()) return false;
        Log.Info("Retry Connection!");
        VerifyConnection();
        return true;
    }

    public void VerifyConnection()
    {
        if (!IsDeviceOnline) Connect();
    }

    public void Connect() => Services.Current.Backend.LogIn(Device.Current.UniqueId, LoginSuccess, LoginError);

    private void LoginSuccess(LoginResult result)
    {
        retryTimer.Stop();
        // Set before the handler runs, so the handler can read it.
        authContext = result.AuthContext;
        onLoginCompleted?.Invoke(result);
        Log.Info("The backend login succeeded; the device is online.");
    }

    private void LoginError(string error)
    {
        // A timer that is already running keeps its pace instead of starting over.
        if (!retryTimer.IsActive) retryTimer.Restart();
        onloginError?.Invoke(error);
        Log.Info("The backend login failed; the device is offline.");
    }
}
