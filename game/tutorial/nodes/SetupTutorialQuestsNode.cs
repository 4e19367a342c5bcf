using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>Draws the first daily quests, one of which can be claimed at once.</summary>
public sealed class SetupTutorialQuestsNode : TutorialStepBehaviourNode
{
    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance();

    private sealed class NodeInstance : TutorialStepBehaviourInstance
    {
        protected override void OnStepBegin() => ProgressManager.Instance.questsProgess.SetupTutorialQuests();
    }
}
