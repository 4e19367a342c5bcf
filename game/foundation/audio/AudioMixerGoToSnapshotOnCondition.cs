/*
 * Moves the mixer to one snapshot when a condition comes up and to another when it goes down.
 * Cleanup also goes to the down snapshot, so the up state does not outlast the listener.
 */
namespace Norvane.Basics.Blackboard;

public sealed class AudioMixerGoToSnapshotOnCondition : ConditionListener
{
    public required MixerSnapshot upSnapshot;
    public float upTransition = 0.2f;
    public required MixerSnapshot downSnapshot;
    public float downTransition = 0.2f;

    protected override void OnConditionUp() => upSnapshot.TransitionTo(upTransition);

    protected override void OnConditionDown() => downSnapshot.TransitionTo(downTransition);

    protected override void Cleanup() => OnConditionDown();
}
