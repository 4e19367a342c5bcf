using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Norvane.Common;

/// <summary>On the result screen: decides that this win is a good moment to ask for a rating.</summary>
public sealed class RateUsTrigger : Component
{
    private const int TutorialMapLevel = 3;

    public required BoolVariable rateUsTriggeredVar;

    private SessionResultPopup? session;

    public void CheckTrigger()
    {
        if (RateUsPopup.WasAccepted || session is not { Result.isMapLevel: true }) return;
        var progress = ProgressManager.Instance.mapProgress;
        if (progress.LevelIndexInMap == (progress.IsInTutorialMap ? TutorialMapLevel : 0)) rateUsTriggeredVar.Value = true;
    }

    protected override void OnCreated()
    {
        session = SceneObject.FindAbove<SessionResultPopup>();
        session?.onSuccess += CheckTrigger;
    }
}
