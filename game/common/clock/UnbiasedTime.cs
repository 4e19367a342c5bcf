namespace Norvane.Common.Security;

public sealed class UnbiasedTimeConfigs : AssetConfigs<UnbiasedTimeConfigs>
{
    public required FlagVariable timeBusyFlag;
    public required FlagVariable timeUnavailableFlag;
    public required FlagVariable noConnection;
}

/// <summary>The trusted clock: the device's, corrected by the backend's. It asks again when its last answer is a minute old.</summary>
public sealed class UnbiasedTime : ConfigSingleton<UnbiasedTimeConfigs, UnbiasedTime>
{
    private static readonly TimeSpan TimeExpiration = TimeSpan.FromSeconds(60);

    private readonly Action<LoginResult> onLoginCompleted;
    private readonly Action<string> onLoginFailed;
    private object? authContext;
    private LoginState loginState;
    private DateTime lastUpdateRemoteTime;
    private TimeSpan difToLocalServer;
    private bool isTimeValid;
    private bool isWaitingForTime;
    private Action<DateTime?>? timeCallback;

    // Made once, because an offline countdown asks to log in every frame.
    public UnbiasedTime() => (onLoginCompleted, onLoginFailed) = (OnLoginCompleted, OnLoginFailed);

    private enum LoginState { NotStarted, Awaiting, Success, Failure }

    public override bool KeepBetweenScenes => true;

    /// <summary>While set, replaces the trusted time everywhere.</summary>
    public DateTime? DebugTime { get; set; }

    public DateTime UTCNow => DebugTime ?? Device.UtcNow + difToLocalServer;
    public bool IsDebugTimeActive => DebugTime is not null;
    public bool IsTimeValidOrDebug => isTimeValid || IsDebugTimeActive;
    public bool IsConnected => authContext is not null;
    public bool HasTimeExpired => !IsDebugTimeActive && UTCNow - lastUpdateRemoteTime > TimeExpiration;

    /// <summary>Waits for the login to end, then answers once, with the time or with none. The wait ends with the scene.</summary>
    public void TryGetValidTime(Action<DateTime?> onHasTime) =>
        Wait.Until(() => loginState is LoginState.Success or LoginState.Failure, () => TriggerTimeCheck(onHasTime));

    /// <summary>False also during the moment in which an expired time is being refreshed.</summary>
    public bool TryGetValidTime(out DateTime value)
    {
        var valid = IsTimeValid();
        value = valid ? UTCNow : DateTime.MinValue;
        return valid;
    }

    public bool IsTimeValid()
    {
        TriggerTimeCheck(null);
        return IsTimeValidOrDebug;
    }

    public void TriggerTimeCheck(Action<DateTime?>? callback)
    {
        timeCallback += callback;
        if (authContext is null) RetryLogin();
        else if (!HasTimeExpired && (IsTimeValidOrDebug || !isWaitingForTime)) FireTimeCallback();
        else if (!isWaitingForTime) RequestTime(authContext);
    }

    protected override void OnInit() { }

    protected override void OnStart()
    {
        loginState = LoginState.Awaiting;
        configs.timeUnavailableFlag.Raise();
        configs.timeBusyFlag.Raise();
        configs.noConnection.Raise();
        ConnectivityManager.Instance.Setup(onLoginCompleted, onLoginFailed);
    }

    private void RetryLogin()
    {
        if (ConnectivityManager.Instance.RetryConnection(onLoginCompleted, onLoginFailed)) loginState = LoginState.Awaiting;
        else if (loginState != LoginState.Awaiting) FireTimeCallback();
    }

    private void OnLoginCompleted(LoginResult result)
    {
        // Two logins can be in flight at once; the later answer must not disturb the flags of a time request.
        if (authContext is not null) return;
        configs.timeUnavailableFlag.Lower();
        loginState = LoginState.Success;
        configs.noConnection.Clear();
        configs.timeBusyFlag.Clear();
        Log.Info("Login completed");
        authContext = result.AuthContext;
        TriggerTimeCheck(null);
    }

    private void OnLoginFailed(string error)
    {
        if (authContext is not null) return;
        loginState = LoginState.Failure;
        ReportFailure(error);
    }

    private void RequestTime(object context)
    {
        (isTimeValid, isWaitingForTime) = (false, true);
        configs.timeUnavailableFlag.Raise();
        configs.timeBusyFlag.Raise();
        Log.Info("Requested Time");
        Services.Current.Backend.GetTime(context, OnTimeRecieved, OnBackendError);
    }

    private void OnTimeRecieved(DateTime serverTime)
    {
        // The time first, so that whoever hears of the flags can already read it.
        difToLocalServer = serverTime - Device.UtcNow;
        lastUpdateRemoteTime = serverTime.AddTicks(-(serverTime.Ticks % TimeSpan.TicksPerSecond));
        (isTimeValid, isWaitingForTime) = (true, false);
        configs.timeUnavailableFlag.Clear();
        configs.noConnection.Clear();
        configs.timeBusyFlag.Clear();
        FireTimeCallback();
    }

    private void OnBackendError(string error)
    {
        // Expired for good, so that a clock set back meanwhile cannot keep the next check from asking again.
        (isWaitingForTime, lastUpdateRemoteTime) = (false, DateTime.MinValue);
        ReportFailure(error);
    }

    private void ReportFailure(string error)
    {
        isTimeValid = false;
        configs.noConnection.Raise();
        configs.timeBusyFlag.Clear();
        Log.Error(error);
        FireTimeCallback();
    }

    private void FireTimeCallback()
    {
        var waiting = timeCallback;
        timeCallback = null;
        waiting?.Invoke(IsTimeValidOrDebug ? UTCNow : null);
    }
}
