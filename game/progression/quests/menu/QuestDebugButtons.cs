/*
 * Two debug clicks that change QuestsProgress directly and then redraw the quests menu, if one is
 * found; without a menu the data still changes.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Quests;

/// <summary>Completes the first quest that is still running.</summary>
public sealed class QuestDebugCompleteButton : ClickHandler
{
    protected override void OnClick()
    {
        var quests = ProgressManager.Instance.questsProgess.ActiveQuests;
        if (quests.FirstOrDefault(quest => quest.status == QuestStatus.Running && !quest.ProgessComplete) is not { } running) return;
        running.DebugAutoComplete();
        World.Find<QuestsMenu>()?.Cards.FirstOrDefault(card => card.Quest == running)?.Refresh(instant: false);
    }
}

/// <summary>Draws a new set without waiting for tomorrow.</summary>
public sealed class DebugQuestRefreshButton : ClickHandler
{
    protected override void OnClick()
    {
        var menu = World.Find<QuestsMenu>();
        // The old cards go first, because switching them off settles a claim under way, and that
        // must happen before the quests are replaced.
        menu?.ClearQuestPanel();
        ProgressManager.Instance.questsProgess.DebugRefreshQuests();
        menu?.RefreshAll();
    }
}
