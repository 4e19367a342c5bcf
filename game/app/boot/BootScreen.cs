using Norvane.Basics.TutorialSystem;
using Norvane.Common.Logging;
using Norvane.Common.Security;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Notifications;
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow.Boot;

/// <summary>Brings up the long-lived services, in an order that each of them relies on.</summary>
public sealed class BootScreen : Component
{
    public Action? IntroOverEvent;

    protected override int StartOrder => -1;

    public void OnPlayIntroFinished()
    {
        SceneObject.Get<BootSplashArt>().Show();
        OnIntroOver();
    }

    public void OnIntroOver() => IntroOverEvent?.Invoke();

    protected override void OnStart()
    {
        // Before anything is written, so that no damage reaches the backup.
        PersistenceManager.Instance.MendAtStart(StoredEntries.All);
        Device.Current.TargetFrameRate = Device.Current.RefreshRate;
        AdsManager.Wake();
        UnbiasedTime.Wake();
        AnalyticsManager.Wake();
        NotificationsManager.Wake();
        TutorialManager.Wake();
        LoggingManager.Wake();
        // Finished tutorials unlock the quests, which set no reminder if the day's first check finds them locked.
        TutorialSystemManager.Wake();
        // The announcements are read as the game starts, not first when one could show.
        AnnouncementManager.Wake();
        Services.Current.MobileAnalytics.CheckDependencies(status =>
        {
            if (status is not null) Log.Error($"The analytics service is not available: {status}");
        });
    }
}
