namespace Norvane.Duskhollow.Session;

/// <summary>Answers whether a lost round goes on.</summary>
public sealed class LastChancePopup : Popup
{
    public float timerDuration = 1;

    private Action<bool>? callback;

    public void ShowLastChance(Action<bool> answer)
    {
        callback = answer;
        Wait.ForSecondsThenDo(timerDuration, () => Answer(false));
    }

    public void Answer(bool goOn)
    {
        if (callback is not { } pending) return;
        callback = null;
        Close();
        pending(goOn);
    }
}
