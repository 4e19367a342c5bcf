namespace Norvane.Basics.UI;

/// <summary>Imitates a video: it succeeds when it has run out or is skipped, and fails when cancelled.</summary>
public sealed class AdPopup : TimedQuestionPopup
{
    public float adTime = 15;
    public required Button skip;
    public required Button cancel;

    public bool isRunning => callback is not null;

    protected override float Seconds => adTime;
    protected override bool AnswerWhenTimeIsUp => true;

    public void RunAd(Action<bool> callback) => Ask(callback);

    protected override void OnCreated()
    {
        skip.Clicked += () => Report(true);
        cancel.Clicked += () => Report(false);
    }
}
