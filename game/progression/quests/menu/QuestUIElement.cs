/*
 * Binds a card to one quest and keeps its prize, bar and animation in step with it. Init must come
 * first, as it fetches QuestsProgress; SetQuest then follows the quest's counter, and changes pass
 * through OnProgressChanged to Refresh. The bar's callback hands the status to questStatusChecker,
 * which leads to OnStatusChanged and the animation. A reroll goes from the video to RerollQuest,
 * and OnRerollKeyframe brings the new quest to SetQuest.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Quests;

/// <summary>One quest's card.</summary>
public sealed partial class QuestUIElement : Component
{
    public Action? OpenedReadyToClaimEvent;
    public required PrizePoolItemIcon prizeIcon;

    /// <summary>Left empty, it stays empty.</summary>
    public required Text label;

    public required QuestProgressBar progressBar;
    public Button? rerollButton;
    public bool trackQuestVariable = true;
    public Sprite? hardFrameSprite;
    public Image[] frames = [];

    private Animator? animator;
    private QuestsProgress questProgress = null!;
    private QuestInstance? queuedQuest;
    private ChangeChecker<QuestStatus> questStatusChecker = null!;

    public QuestInstance Quest { get; private set; } = null!;

    /// <summary>
    /// A card opened on a Completed quest rests in "completed"; one that gets there while shown
    /// plays "complete".
    /// </summary>
    public static string GetStatusAnimation(QuestStatus status, bool instant) => status switch
    {
        QuestStatus.Running => "running",
        QuestStatus.Completed => instant ? "completed" : "complete",
        QuestStatus.Claimed => instant ? "claimed" : "claim",
        _ => throw new IndexOutOfRangeException($"No animation shows the status {status}."),
    };

    public void Init(QuestInstance quest)
    {
        questProgress = ProgressManager.Instance.questsProgess;
        SetQuest(quest, refreshAnimation: true);
    }

    public void SetQuest(QuestInstance quest, bool refreshAnimation)
    {
        // Must run before Quest is replaced, since it takes the listener off the quest held at
        // that moment.
        StopFollowingCounter();
        Quest = quest;
        if (trackQuestVariable) quest.Asset.progressVariable.AddChangeListener(OnProgressChanged);
        if (quest.Difficulty == QuestInstance.DifficultyLevel.Hard) Array.ForEach(frames, frame => frame.Sprite = hardFrameSprite);
        // Starts at the present status, so the Refresh below plays nothing for a status the quest
        // already had.
        questStatusChecker = new(quest.status, OnStatusChanged);
        if (refreshAnimation) animator?.Play(GetStatusAnimation(quest.status, instant: true), fade: 0);
        if (label.Value != "") label.Value = quest.Title;
        // Raised inside SetQuest, so a listener added after Init misses it for the first quest.
        if (quest.IsClaimable) OpenedReadyToClaimEvent?.Invoke();
        Refresh(instant: true);
    }

    /// <summary>A new status shows once the bar has filled.</summary>
    public void Refresh(bool instant)
    {
        rerollButton?.Interactable = Quest.CanReroll;
        prizeIcon.Setup(questProgress.GetPrizeFor(Quest));
        progressBar.SetProgess(Quest.Progress, Quest.Requirement, instant || !progressBar.IsActiveAndEnabled,
            () => questStatusChecker.Value = Quest.status);
    }

    public void OnRerollClick() => AfterVideo(() => queuedQuest is null && Quest.CanReroll, () =>
    {
        // Held until OnRerollKeyframe shows it; meanwhile it blocks another reroll.
        queuedQuest = questProgress.RerollQuest(Quest);
        animator!.Play("reroll");
    });

    /// <summary>The card is edge-on, so its face can be swapped unseen.</summary>
    public void OnRerollKeyframe()
    {
        // Playing a status animation here would cut into the reroll that is still running.
        SetQuest(queuedQuest!, refreshAnimation: false);
        queuedQuest = null;
    }

    public void OnStatusChanged(QuestStatus prevValue, QuestStatus newValue) => animator?.Play(GetStatusAnimation(newValue, instant: false));

    public void OnProgressChanged(int value)
    {
        // Once the quest has left Running, further counting no longer touches the card.
        if (Quest.status != QuestStatus.Running) return;
        Quest.VerifyProgress();
        Refresh(instant: false);
    }

    protected override void OnCreated()
    {
        animator = SceneObject.Find<Animator>();
        claimButton.Clicked += OnClaimButtonClick;
        doubleClaimButton?.Clicked += OnDoubleClaimClick;
        rerollButton?.Clicked += OnRerollClick;
    }

    protected override void OnDestroyed() => StopFollowingCounter();

    /// <summary>
    /// Quest is null until the first SetQuest, and then there is no counter to leave.
    /// </summary>
    private void StopFollowingCounter() => Quest?.Asset.progressVariable.RemoveChangeListener(OnProgressChanged);

    // Asked again afterwards, because other taps can land before the video covers the screen.
    private void AfterVideo(Func<bool> isAllowed, Action reward)
    {
        if (!isAllowed()) return;
        AdsManager.Instance.RunVideoAd(watched =>
        {
            if (watched == AdWatched.True && IsActiveAndEnabled && isAllowed()) reward();
        });
    }
}
