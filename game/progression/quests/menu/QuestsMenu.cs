using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Quests;

/// <summary>The quests tab. Its cards are dealt anew each time it is shown, once the day has been checked.</summary>
public sealed class QuestsMenu : Component
{
    public required Template<QuestUIElement> questElTemplate;
    public required DailyCompletionQuestPanel dailyCompletionPanel;
    public required SceneObject questPanel;

    private readonly List<QuestUIElement> questEls = [];
    private bool initialized;
    private QuestsProgress progress = null!;

    /// <summary>The day check has answered and the cards are up.</summary>
    public event Action? Refreshed;

    public bool IsWaiting { get; private set; } = true;
    public IReadOnlyList<QuestUIElement> Cards => questEls;

    public void Init()
    {
        (initialized, progress) = (true, ProgressManager.Instance.questsProgess);
        RefreshAll();
    }

    public void RefreshAll()
    {
        ClearQuestPanel();
        IsWaiting = true;
        progress.Refresh(() =>
        {
            if (!IsActiveAndEnabled) return;
            RefreshQuestPanel();
            RefreshBonusTask(instant: true);
            IsWaiting = false;
            Refreshed?.Invoke();
        });
    }

    public void RefreshQuestPanel()
    {
        ClearQuestPanel();
        foreach (var quest in progress.ActiveQuests)
        {
            var card = questElTemplate.Spawn(questPanel);
            card.Init(quest);
            card.ClaimFinishedEvent += OnRegularTaskClaimOver;
            questEls.Add(card);
        }
    }

    public void ClearQuestPanel()
    {
        foreach (var card in questEls)
        {
            // Off at once, so that a claim under way is settled before the next cards are dealt.
            card.SceneObject.Active = false;
            card.SceneObject.Destroy();
        }
        questEls.Clear();
    }

    public void RefreshBonusTask(bool instant) => dailyCompletionPanel.Refresh(instant);

    public void OnRegularTaskClaimOver() => RefreshBonusTask(instant: false);

    protected override void OnStart() => Init();

    protected override void OnEnabled()
    {
        if (initialized) RefreshAll();
    }

    protected override void OnDisabled() => ClearQuestPanel();
}
