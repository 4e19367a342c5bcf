namespace Norvane.Duskhollow.Bedroom;

/// <summary>Says how a room is furnished and what that brings.</summary>
public sealed class RoomDescription : Popup
{
    public required Button closeButton;

    protected override void OnStart() => closeButton.Clicked += CloseOnce;
}
