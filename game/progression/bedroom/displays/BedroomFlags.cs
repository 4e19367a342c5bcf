/*
 * Works out from bedroomManager whether to hint at the next room, and passes the answer through
 * hintFlagRaise to the flag. RefreshRoomHint does so anew when the active piece changes and when a
 * room transition starts or ends.
 */
namespace Norvane.Duskhollow.Bedroom;

/// <summary>Hints at the next room while the furthest one reached in this visit is finished.</summary>
public sealed class BedroomFlags : BedroomFollower
{
    public required FlagVariable showNextRoomHintFlag;

    private ChangeChecker<bool> hintFlagRaise = null!;
    private int maxRoom;

    protected override void OnStart()
    {
        hintFlagRaise = new ChangeChecker<bool>(false, showNextRoomHintFlag.RaiseOrLower);
        bedroomManager.ActiveFurnitureChanged += RefreshRoomHint;
        bedroomManager.BedroomTransitionStarted += RefreshRoomHint;
        bedroomManager.BedroomTransitionEnded += RefreshRoomHint;
    }

    private void RefreshRoomHint()
    {
        // Raised before the comparison, so a new furthest room counts at once. After room 2, going
        // back to room 1 gives no hint, even if room 1 is finished.
        maxRoom = Math.Max(maxRoom, bedroomManager.CurrentBedroomIndex);
        hintFlagRaise.Value = bedroomManager.CurrentBedroomIndex == maxRoom
            && bedroomManager is { CurrentBedroomProgress.IsCompleted: true, HasRemainingBedroom: true, IsChangingBedrooms: false };
    }
}
