/*
 * Sets the global time scale to defaultTimeScale on init and when unpausing, and to 0 when
 * pausing.
 */
namespace Norvane.Common.TimeManagement;

public sealed class TimeManagementConfigs : AssetConfigs<TimeManagementConfigs>
{
    public float defaultTimeScale = 1;
}

/// <summary>Owns the time scale. A pause freezes every timer, wait and tween.</summary>
public sealed class TimeManager : ConfigSingleton<TimeManagementConfigs, TimeManager>
{
    public override bool KeepBetweenScenes => true;
    /// <summary>
    /// Writing this alone leaves Time.Scale as it is; Pause and Unpause set both together.
    /// </summary>
    public bool Paused { get; set; }

    public void Pause() => (Paused, Time.Scale) = (true, 0);

    public void Unpause() => (Paused, Time.Scale) = (false, configs.defaultTimeScale);

    public void TogglePause()
    {
        if (Paused) Unpause();
        else Pause();
    }

    protected override void OnInit() => Time.Scale = configs.defaultTimeScale;
}
