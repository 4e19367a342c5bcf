/*
 * Keeps a badge image in step with QuestsProgress: OnStart subscribes to claims and draws once,
 * and each claim redraws, looking at the active quests and the bonus quest alike.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Quests;

/// <summary>Shows its own image while something can be claimed.</summary>
public sealed class QuestNotificationBadge : Component
{
    private Graphic image = null!;
    private QuestsProgress? questProgress;

    public void Refresh()
    {
        // A call can come before OnStart, when image is not set either.
        if (questProgress is null) return;
        image.Enabled = questProgress.ActiveQuests.Append(questProgress.dailyCompletionQuest).Any(quest => quest.IsClaimable);
    }

    public void OnQuestClaim(QuestInstance quest) => Refresh();

    protected override void OnStart()
    {
        (image, questProgress) = (SceneObject.Get<Graphic>(), ProgressManager.Instance.questsProgess);
        questProgress.ClaimedQuest += OnQuestClaim;
        Refresh();
    }

    protected override void OnDestroyed() => questProgress?.ClaimedQuest -= OnQuestClaim;
}
