/*
 * Lets a scene object report a tutorial step or advance the tutorial through Fire, which does
 * nothing while the component is inactive.
 */
namespace Norvane.Duskhollow.Tutorial;

public sealed class LegacyTutorialAnalyticsTrigger : Component
{
    public required string id;

    public void Fire()
    {
        if (IsActiveAndEnabled) TutorialManager.FireStepAnalytics(id);
    }
}

public sealed class LegacyTutorialNextStepTrigger : Component
{
    public void Fire()
    {
        if (IsActiveAndEnabled) TutorialManager.Instance.NextStep();
    }
}
