using Norvane.Basics.Audio;
using Norvane.Basics.TutorialSystem;
using Norvane.Common;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Haptics;
using Norvane.Duskhollow.Notifications;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.Tutorial;
using static Norvane.Basics.Persistence.StoredEntry;

namespace Norvane.Duskhollow.Boot;

/// <summary>
/// Every entry that the game stores, each with the value its owner starts from, so that the store mends them all at
/// start and no key of the file is taken for a type by its name. An owner's ranges apply when it loads its record.
/// What the program around the game keeps beside them, it mends itself before the game starts.
/// </summary>
public static class StoredEntries
{
    public static readonly StoredEntry[] All =
    [
        Record<TutorialSystemManager.State>(),
        Record<AnnouncementManager.SaveData>(),
        Record<AdsManager.AdsManagerSaveState>(),
        Record<CustomizationManager.SaveState>(),
        Record<NotificationsManager.NotificationsIdsSaveState>(),
        Record<RandomPowerupSaveData>(),
        Record<DailyRewardManager.SaveData>(),
        Record<DailyChallengeProgress.State>(),
        Record<MapProgress.State>(),
        Record<ProgressManager.BalanceSaveData>(),
        Record<ProgressManager.GeneralProgressSaveData>(),
        Record<WeaponProgress.State>(),
        Record<QuestsProgress.State>(),
        Record<TutorialManager.TutorialExtraState>(),
        Record<WorldStateManager.SaveData>(),
        Record(TutorialManager.StateKey, TutorialManager.StateAtFirst),
        Record(AudioManager.sfxActivePersistenceKey, AudioManager.SwitchAtFirst),
        Record(AudioManager.musicActivePersistenceKey, AudioManager.SwitchAtFirst),
        Record(DeviceVibration.SettingKey, DeviceVibration.SettingAtFirst),
        Record(RateUsPopup.SaveKey, RateUsPopup.AcceptedAtFirst),
        Record<Dictionary<string, FurnitureType>>(BedroomProgress.BoughtKeyFormat, []),
        Integer(BedroomProgress.SpentKeyFormat),
        Integer(BedroomScene.MusicKey),
        Text(BedroomStarAdButton.LastAdKey, BedroomStarAdButton.IsTime),
        Text(BedroomStarAdButton.PulledBackKey, BedroomStarAdButton.IsTime),
    ];
}
