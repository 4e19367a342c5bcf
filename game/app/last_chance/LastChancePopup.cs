using Norvane.Duskhollow.Ads;

namespace Norvane.Duskhollow.Session;

/// <summary>Offers, for a few seconds, to go on with a lost round in exchange for a video.</summary>
public sealed class LastChancePopup : TimedQuestionPopup
{
    public float timerDuration = 5;
    public required Button reject;
    public required Button accept;
    public required Text acceptButtonText;

    protected override float Seconds => timerDuration;
    protected override bool AnswerWhenTimeIsUp => false;

    // The countdown stands still while a video runs.
    private bool isRunning => callback is not null && timer.IsActive;

    /// <summary>Answers once: true only for a video watched to its end.</summary>
    public void ShowLastChance(Action<bool> callback) => Ask(callback);

    protected override void OnCreated()
    {
        accept.Clicked += OnAccept;
        reject.Clicked += OnReject;
        acceptButtonText.Value = World.Get<GameplaySession>().IsTimeOver ? "Try Again" : "Revive";
    }

    private void OnReject()
    {
        if (isRunning) Report(false);
    }

    private void OnAccept()
    {
        if (!isRunning) return;
        timer.Pause();
        AdsManager.Instance.RunVideoAd(watched =>
        {
            if (watched == AdWatched.True) Report(true);
            else timer.Unpause();
        }, calledOnRound: true, cancelInterstitialThisRound: true);
    }
}
