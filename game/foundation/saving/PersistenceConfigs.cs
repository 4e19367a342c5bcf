namespace Norvane.Basics.Persistence;

/// <summary>Switches for starting with fresh state. They act only in development mode.</summary>
public sealed class PersistenceConfigs : AssetConfigs<PersistenceConfigs>
{
    // Content is read anew for every run, so a request for the next run has to be stored.
    private const string ResetKey = "debug.resetNextRun";

    public bool reset;
    public bool disableInEditor;

    public static void TriggerReset() => Preferences.Current.SetInt(ResetKey, 1);

    /// <summary>Whether this run ignores what is stored. Asking uses up a reset.</summary>
    public static bool CheckDisable()
    {
        if (!Device.IsDebug) return false;
        var resetting = Instance.reset || Preferences.Current.Has(ResetKey);
        Instance.reset = false;
        Preferences.Current.Delete(ResetKey);
        return resetting || Instance.disableInEditor;
    }
}
