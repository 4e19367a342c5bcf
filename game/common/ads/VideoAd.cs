/*
 * Runs one rewarded video at a time. RunAd stores the callback and shows the video; OnVideoEvent
 * then follows the service's events and answers through SendResult. A reward alone does not
 * answer, it only moves the state to CanReward, and the close that follows gives True.
 */
namespace Norvane.Common;

/// <summary>Turns the ad service's events into one answer for each request.</summary>
public sealed class VideoAd : BaseAd
{
    private State state;

    public enum State { NotShowing, Showing, Closed, CanReward, Rewarded }

    public override void RunAd(Action<AdWatched> callback)
    {
        if (this.callback is not null)
        {
            // A second tap before the video covers the screen must not take the first one's place.
            callback(AdWatched.False);
        }
        else if (Services.Current.Ads.IsVideoAvailable)
        {
            (state, this.callback) = (State.Showing, callback);
            // State and callback are set beforehand, so an event raised during this call already
            // finds them.
            Services.Current.Ads.ShowVideo();
        }
        else
        {
            // Here the answer waits until the player closes the notice, and the callback is not
            // stored as pending.
            Popup.Spawn<NoAdsPopup>().Closed += () => callback(AdWatched.Error);
        }
    }

    protected override void OnCreated() => Services.Current.Ads.VideoEventRaised += OnVideoEvent;

    private void OnVideoEvent(VideoEvent videoEvent)
    {
        Log.Info(videoEvent == VideoEvent.AvailabilityChanged ? "RewardedVideoAvailabilityChangedEvent" : $"RewardedVideoAd{videoEvent}Event");
        switch (videoEvent)
        {
            case VideoEvent.Rewarded when state == State.Showing:
                state = State.CanReward;
                break;
            case VideoEvent.Closed when state == State.CanReward:
                state = State.Rewarded;
                SendResult(AdWatched.True);
                break;
            // Closed without a reward, for example straight from Showing.
            case VideoEvent.Closed:
                SendResult(AdWatched.False);
                break;
            case VideoEvent.ShowFailed:
                Popup.Spawn<NoAdsPopup>();
                state = State.NotShowing;
                SendResult(AdWatched.False);
                break;
        }
    }
}
