using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Quests;

/// <summary>Completes the quest of the card that it sits on.</summary>
public sealed class QuestDebugCompleteButton : ClickHandler
{
    protected override void OnClick()
    {
        var questEl = SceneObject.GetAbove<QuestUIElement>();
        questEl.Quest.DebugAutoComplete();
        questEl.Refresh(instant: false);
    }
}

/// <summary>Draws a new set without waiting for tomorrow.</summary>
public sealed class DebugQuestRefreshButton : ClickHandler
{
    protected override void OnClick()
    {
        var menu = SceneObject.GetAbove<QuestsMenu>();
        menu.ClearQuestPanel();
        ProgressManager.Instance.questsProgess.DebugRefreshQuests();
        menu.RefreshAll();
    }
}
