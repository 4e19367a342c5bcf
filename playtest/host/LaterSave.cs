using Norvane.Basics.Persistence;
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Playtest;

/// <summary>The save of a player who has been playing for a while, for tests and tour chapters to start from.</summary>
public sealed record LaterSave
{
    /// <summary>The number on the Play button.</summary>
    public int Level { get; init; } = 6;

    public int Coins { get; init; } = 500;
    public int Gems { get; init; }
    public int Stars { get; init; }
    public int TutorialState { get; init; } = 7;

    /// <summary>Whether quests and powerups have been introduced, whatever the level.</summary>
    public bool GraphTutorialsDone { get; init; } = true;

    /// <summary>Items by asset name. A powerup is held once for each time it is named.</summary>
    public string[] Owned { get; init; } = [];

    /// <summary>A short run of its own writes the records, so call this before making the host that loads them.</summary>
    public Preferences ToPreferences()
    {
        using var host = new HeadlessHost();
        var progress = ProgressManager.Instance;
        for (var level = 1; level < Level; level++) progress.mapProgress.SkipToNextLevel();
        (progress.coinWallet.Balance, progress.gemsWallet.Balance, progress.starsWallet.Balance) = (Coins, Gems, Stars);

        foreach (var item in Owned.Select(Assets.Get<CustomizationAssetBase>))
        {
            if (item is PowerupItemAsset powerup) CustomizationManager.Instance.PowerupInventory.Acquire(powerup, 1);
            else CustomizationManager.Instance.Enable(item, alsoEquip: false);
        }

        if (GraphTutorialsDone) TutorialSystemManager.Instance.DebugSkipAllTutorials();
        PersistenceManager.Instance.Store("tutorialState", TutorialState);
        PersistenceManager.Instance.Store(new AdsManager.AdsManagerSaveState { personalizedAdsConsent = AdsManager.AdsManagerSaveState.PersonalizedAdsStatus.Permited });
        return host.Preferences;
    }
}
