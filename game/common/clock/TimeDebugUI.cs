namespace Norvane.Common.Security;

/// <summary>While enabled, replaces the trusted time with the one that its sliders name.</summary>
public sealed class TimeDebugUI : Component
{
    public Action? anyChangeEvent;
    public required Text text;
    public required Slider minute;
    public required Slider hour;
    public required Slider day;
    public required Slider month;
    public int year = 2022;

    private bool started;

    /// <summary>None when the month has no such day.</summary>
    public DateTime? DebugTime => (int)day.Value > DateTime.DaysInMonth(year, (int)month.Value)
        ? null
        : new DateTime(year, (int)month.Value, (int)day.Value, (int)hour.Value, (int)minute.Value, 1, DateTimeKind.Utc);

    public void ApplyToSliders(DateTime time) =>
        (minute.Value, hour.Value, day.Value, month.Value) = (time.Minute, time.Hour, time.Day, time.Month);

    public void ResetTime() => ApplyToSliders(Device.LocalNow);

    public void Refresh()
    {
        if (Enabled && DebugTime is null) return;
        UnbiasedTime.Instance.DebugTime = Enabled ? DebugTime : null;
        text.Value = $"{UnbiasedTime.Instance.UTCNow}";
    }

    protected override void OnStart()
    {
        ApplyToSliders(UnbiasedTime.Instance.DebugTime ?? Device.LocalNow);
        foreach (var slider in new[] { minute, hour, day, month }) slider.Changed += OnAnySliderUpdate;
        Refresh();
        started = true;
    }

    protected override void OnEnabled()
    {
        if (started) Refresh();
    }

    // Closing the panel keeps the override; only its own switch takes it away.
    protected override void OnDisabled()
    {
        if (started && SceneObject.ActiveInScene) Refresh();
    }

    private void OnAnySliderUpdate(float value)
    {
        anyChangeEvent?.Invoke();
        Refresh();
    }
}
