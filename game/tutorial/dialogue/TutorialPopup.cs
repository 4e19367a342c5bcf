/*
 * Shows the rows passed to Init one at a time and runs a callback after the last. Each tap on the
 * button goes to CloseRow, which either puts up the next row or dismisses the popup. A row can
 * lift the registered hijackers into the box, and they are released before the next row or the
 * close.
 */
using Norvane.Duskhollow.PrizePacks;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Shows rows of dialogue, one to a tap, and reports when the last is closed.</summary>
public sealed class TutorialPopup : Popup
{
    public required Text text;
    public required Image icon;
    public required Button button;
    public required SceneObject dailyRewardButton;
    public required SceneObject boxTransform;
    public float yDeltaOnDailyReward;

    private IReadOnlyList<BaseDialogueConfig> sequence = [];
    private int index;
    private Action? callback;

    public Vector3 MainTextBoxPosition => boxTransform.Position;

    public void Init(IReadOnlyList<BaseDialogueConfig> sequence, Action? callback, PrizePackPopup? prizePackPopup)
    {
        (this.sequence, this.callback, index) = (sequence, callback, 0);
        dailyRewardButton.Active = false;
        if (prizePackPopup is not null) StartRoutine(PlaceOverDailyReward(prizePackPopup));
        ShowNextRow();
    }

    /// <summary>Goes at once, without the callback.</summary>
    public void Dismiss()
    {
        // Lifted UI sits under boxTransform, so it must go back before the popup is turned off.
        ReleaseLifted();
        CloseOnce();
        SceneObject.Active = false;
    }

    protected override void OnCreated() => button.Clicked += CloseRow;

    private static void Report(string stepId)
    {
        if (!string.IsNullOrEmpty(stepId)) TutorialManager.FireStepAnalytics(stepId);
    }

    private static void ReleaseLifted()
    {
        // Walks a copy, as hijackers change the list whenever they are enabled or disabled.
        foreach (var hijacker in TutorialHijacker.ToHijack.ToArray()) hijacker.Release();
    }

    private void ShowNextRow()
    {
        // From here on index is one past the row on screen. With two rows, the first tap finds 1 <
        // 2 and goes on, and the second finds 2 < 2 false and closes. The sequence must hold at
        // least one row.
        var row = sequence[index++];
        Report(row.textOpenAnalytics);
        (text.Value, icon.Sprite) = (row.text, row.icon);
        if (!row.hijack) return;
        foreach (var hijacker in TutorialHijacker.ToHijack.ToArray()) hijacker.Hijack(boxTransform);
    }

    private void CloseRow()
    {
        Report(sequence[index - 1].textCloseAnalytics);
        if (index < sequence.Count)
        {
            ReleaseLifted();
            ShowNextRow();
            return;
        }
        // Closing comes first, so a callback that shows more rows gets a new popup instead of
        // having them dismissed.
        Dismiss();
        callback?.Invoke();
    }

    // The card is made and laid out during its popup's first frames.
    private IEnumerable<Yield> PlaceOverDailyReward(PrizePackPopup prizePackPopup)
    {
        yield return Yield.NextFrame;
        yield return Yield.NextFrame;
        if (!prizePackPopup.Exists()) yield break;
        (dailyRewardButton.Active, dailyRewardButton.Position) = (true, prizePackPopup.DailyRewardCardPosition);
        boxTransform.LocalPosition -= Vector3.UnitY * yDeltaOnDailyReward;
    }
}
