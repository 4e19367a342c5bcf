/*
 * Spawns one element per daily completion prize and redraws them, with the bonus quest's card,
 * from QuestsProgress. Whichever of OnStart and Refresh comes first runs Initialize, which fetches
 * the progress object and fills the list that the rest depends on.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Quests;

/// <summary>The bonus quest's card, and the row of prizes that it cycles through.</summary>
public sealed class DailyCompletionQuestPanel : Component
{
    public required SceneObject prizeElementsParent;
    public required Template<DailyCompletionPrizeElement> prizeElementTemplate;
    public required QuestUIElement uiElement;

    private QuestsProgress questProgress = null!;
    private List<DailyCompletionPrizeElement> prizeElements = [];

    public bool initialized => questProgress is not null;

    public void Initialize()
    {
        questProgress = ProgressManager.Instance.questsProgess;
        uiElement.Init(questProgress.dailyCompletionQuest);
        prizeElements = [.. questProgress.DailyCompletionPrizes.Select(_ => prizeElementTemplate.Spawn(prizeElementsParent))];
    }

    public void Refresh(bool instant)
    {
        if (!initialized) Initialize();
        RefreshPrizeEls();
        // A replaced quest needs SetQuest, which moves the counter listener over; Refresh alone
        // would keep showing the old one.
        if (uiElement.Quest == questProgress.dailyCompletionQuest) uiElement.Refresh(instant);
        else uiElement.SetQuest(questProgress.dailyCompletionQuest, refreshAnimation: true);
    }

    public void RefreshPrizeEls()
    {
        foreach (var (day, element) in prizeElements.Index())
        {
            // With index 2 active and two days completed, days 0 and 1 show as claimed and day 2
            // as selected.
            var (selected, claimed) = (day == questProgress.activeDailyCompletionIndex, day < questProgress.completedDays);
            element.Refresh(questProgress.DailyCompletionPrizes[day], selected, claimed);
        }
    }

    protected override void OnStart()
    {
        if (!initialized) Initialize();
    }
}
