/*
 * Listens to a check area from creation on, and turns a touch on a dead crewmate that may be
 * revived into a revival, a callback and coins.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Brings back any caught teammate that its crewmate touches.</summary>
public sealed class CrewmateReviver : Component
{
    public Action? onTriggered;
    public required CrewmateCheckArea checkArea;
    public int coinValue = 5;

    protected override void OnCreated()
    {
        var me = SceneObject.GetAbove<CrewmateCharacter>();
        var wallet = ProgressManager.Instance.coinWallet;
        checkArea.ObjectEntered += crewmate =>
        {
            // A crewmate that is up again ends here, so touching it once more pays nothing.
            if (crewmate == me || crewmate.IsAlive || !crewmate.isReviveEnabled) return;
            crewmate.Revive();
            onTriggered?.Invoke();
            wallet.Gain(coinValue);
        };
    }
}
