/*
 * Mutes the game for a video the player asked for, and keeps per-round facts about videos together
 * with the consent answer in one saved object. RunVideoAd may mark the current round;
 * OnRoundStarted moves that mark to the previous round and clears it. Init loads the saved object
 * before it passes a known consent to the ad service, and later answers come through
 * ShowPersonalizedAdsPopup, which stores them and passes them on.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Analytics;
using Consent = Norvane.Duskhollow.Ads.AdsManager.AdsManagerSaveState.PersonalizedAdsStatus;

namespace Norvane.Duskhollow.Ads;

/// <summary>Runs the videos that a player chooses to watch, and asks once whether they may be personalised.</summary>
public sealed class AdsManager : ComponentSingleton<AdsManager>
{
    private AdsManagerSaveState saveState = new();

    public override bool KeepBetweenScenes => true;
    public VideoAd Video { get; private set; } = null!;

    /// <summary>The playing time of the last finished round.</summary>
    public float timeElapsed { get; private set; }

    public bool adWatchedPreviousRound => saveState.adWatchedPreviousRound;
    public bool adWatchedInThisRound => saveState.adWatchedInThisRound;
    public bool showInterstitialThisRound => saveState.showInterstitialThisRound;

    /// <summary>
    /// Setting it stores the whole save state, flags included. The count starts at -1, so the first
    /// round ever started is number 0.
    /// </summary>
    public int roundCount
    {
        get => saveState.roundCount;
        private set
        {
            saveState.roundCount = value;
            PersistenceManager.Instance.Store(saveState);
            Log.Info($"RoundCount: {value}");
        }
    }

    /// <summary>
    /// Null stands for a question not yet answered and is saved as Undefined. Setting a value
    /// stores it at once.
    /// </summary>
    public bool? personalizedAdsConsent
    {
        get => saveState.personalizedAdsConsent switch { Consent.Permited => true, Consent.NotPermited => false, _ => null };
        set
        {
            saveState.personalizedAdsConsent =
                value switch { true => Consent.Permited, false => Consent.NotPermited, null => Consent.Undefined };
            PersistenceManager.Instance.Store(saveState);
        }
    }

    public void RunVideoAd(Action<AdWatched> callback, bool calledOnRound = false, bool cancelInterstitialThisRound = false)
    {
        AudioManager.Instance.SetMasterVolume(0);
        Video.RunAd(result =>
        {
            // Sound comes back whatever the result, and before the callback runs. The flags are
            // set by then too, so the callback can read them.
            AudioManager.Instance.SetMasterVolume(100);
            if (result == AdWatched.True && calledOnRound) saveState.adWatchedInThisRound = true;
            if (result == AdWatched.True && cancelInterstitialThisRound) saveState.showInterstitialThisRound = false;
            callback(result);
        });
    }

    public void OnRoundStarted()
    {
        // The old mark must be copied before it is cleared. The count goes last because its setter
        // is what stores these flags.
        saveState.adWatchedPreviousRound = saveState.adWatchedInThisRound;
        saveState.adWatchedInThisRound = false;
        saveState.showInterstitialThisRound = true;
        roundCount++;
    }

    public void OnRoundFinished(float timeElapsed) => this.timeElapsed = timeElapsed;

    /// <summary>Calls back once the answer is known: at once, if one is stored and the question is not forced.</summary>
    public void ShowPersonalizedAdsPopup(Action? callback, bool force = false)
    {
        if (personalizedAdsConsent is not null && !force)
        {
            callback?.Invoke();
            return;
        }
        var popup = Popup.Spawn<PersonalizedAdsPopup>();
        popup.ShowClassicContent();
        popup.OnUserAuthorization += allowed =>
        {
            AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.PersonalizedAdsOld, "enabled", allowed.ToString());
            // Stored and handed to the ad service before the callback, so that whoever waited goes
            // on with the answer in force.
            Services.Current.Ads.Consent = personalizedAdsConsent = allowed;
            callback?.Invoke();
        };
    }

    protected override void Init()
    {
        Video = SceneObject.Add(new VideoAd());
        saveState = PersistenceManager.Instance.Load<AdsManagerSaveState>() ?? saveState;
        if (personalizedAdsConsent is { } consent) Services.Current.Ads.Consent = consent;
    }

    protected override void OnPauseChanged(bool paused) => Services.Current.Ads.ApplicationPaused = paused;

    public sealed class AdsManagerSaveState
    {
        public bool adWatchedPreviousRound;
        public bool adWatchedInThisRound;
        public bool showInterstitialThisRound;
        public int roundCount = -1;
        public PersonalizedAdsStatus personalizedAdsConsent;

        public enum PersonalizedAdsStatus { Undefined, Permited, NotPermited }
    }
}
