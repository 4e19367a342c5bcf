/*
 * Three displays of the current room, fed by bedroomManager's events: its name, how far it is
 * furnished, and the notice on a locked room. The name label and the bar also refresh once in
 * OnStart, while RoomLocked first refreshes at the next CurrentBedroomChanged.
 */
namespace Norvane.Duskhollow.Bedroom;

public sealed class BedroomNameLabel : BedroomFollower
{
    public required Text nameText;
    public required Text nameTextBehind;

    protected override void OnStart()
    {
        bedroomManager.CurrentBedroomChanged += Refresh;
        Refresh();
    }

    private void Refresh() => nameText.Value = nameTextBehind.Value = bedroomManager.CurrentBedroom.roomName;
}

public sealed class RoomCompleteBar : BedroomFollower
{
    public required Slider fillableBar;
    public required Text[] furnitureTexts;

    protected override void OnStart()
    {
        // The bar listens for changes of the active piece alone, so a change of room reaches it
        // only through this event.
        bedroomManager.ActiveFurnitureChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var room = bedroomManager.CurrentBedroomProgress;
        fillableBar.Value = room.GetBedroomCompletePercentage();
        // With 3 of 8 pieces placed, each text reads "3/8".
        foreach (var text in furnitureTexts) text.Value = $"{room.GetBedroomPlacedFurniture()}/{room.GetBedroomTotalFurniture()}";
    }
}

/// <summary>Shows its object over a room that is still shut. It goes on listening while hidden.</summary>
public sealed class RoomLocked : BedroomFollower
{
    public required Text textFeedback;

    protected override void OnStart() => bedroomManager.CurrentBedroomChanged += Refresh;

    private void Refresh()
    {
        SceneObject.Active = !bedroomManager.CurrentBedroomProgress.IsUnlocked;
        textFeedback.Value = $"Reach Level {bedroomManager.CurrentBedroom.unlockLevel}";
    }
}
