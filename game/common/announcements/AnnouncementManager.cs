/*
 * Loads the announcements with their saved history, picks at each trigger which ones fire, and
 * saves the history again. OnInit pairs each asset with its stored entry by id;
 * FireAnnouncementTrigger then asks the instances in order of priority and announces those that
 * agree. The instances change their saveData in place, so SaveProgress only has to collect it.
 */
using Norvane.Common.Security;

namespace Norvane.Common;

public sealed class AnnouncementConfigs : AssetConfigs<AnnouncementConfigs>
{
    public string announcementsPath = "Announcements";

    /// <summary>While any of these is up, a trigger announces nothing.</summary>
    public FlagVariable[] blockingFlags = [];
}

/// <summary>Decides at each trigger which announcements fire, and remembers which have.</summary>
public sealed class AnnouncementManager : ConfigSingleton<AnnouncementConfigs, AnnouncementManager>
{
    private AnnouncementInstance[] announcements = [];
    private bool firedThisSession;

    public override bool KeepBetweenScenes => true;

    /// <summary>
    /// Throws if the asset was not loaded from the configured folder.
    /// </summary>
    public ICooldownTimer GetCooldownTimer(AnnouncementAsset asset) => announcements.Single(instance => instance.asset == asset).Timer;

    public void FireAnnouncementTrigger()
    {
        var isFirst = !firedThisSession;
        // Set before the flags are checked, so a blocked trigger still counts as the session's
        // first.
        firedThisSession = true;
        if (configs.blockingFlags.Any(flag => flag.IsUp)) return;

        var hadSolo = false;
        foreach (var instance in announcements.OrderBy(instance => instance.asset.priority))
        {
            // Asked only after earlier announcements have fired, so hadSolo and any flags they
            // raised already count here.
            if (!instance.CheckShouldAnnounce(isFirst, hadSolo)) continue;
            instance.Announce();
            hadSolo |= instance.asset.solo;
        }
    }

    public void SaveProgress() =>
        PersistenceManager.Instance.Store(new SaveData { announcements = Array.ConvertAll(announcements, instance => instance.saveData) });

    protected override void OnInit()
    {
        // With nothing saved, or for a new asset, a fresh entry is made. Stored entries without an
        // asset are dropped at the next save.
        var stored = PersistenceManager.Instance.Load<SaveData>()?.announcements ?? [];
        announcements = Array.ConvertAll(Assets.InFolder<AnnouncementAsset>(configs.announcementsPath),
            asset => new AnnouncementInstance(asset, Array.Find(stored, entry => entry.id == asset.id) ?? new() { id = asset.id }));
        foreach (var instance in announcements) instance.Init();
    }

    protected override void OnPauseChanged(bool paused) => SaveProgress();

    protected override void OnDestroyed() => SaveProgress();

    public sealed class SaveData
    {
        public AnnouncementInstance.SaveData[] announcements = [];
    }
}
