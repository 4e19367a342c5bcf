/*
 * Connects the bedroom's menu button, bar button and dance toggle to bedroomManager and the room
 * description popup, and tells the manager where the gem star is.
 */
namespace Norvane.Duskhollow.Bedroom;

public sealed class BedroomUI : BedroomFollower
{
    public required Button menuButton;
    public required Button barButton;
    public required Toggle danceToggle;
    public required SceneObject gemStarTransform;

    protected override void OnStart()
    {
        menuButton.Clicked += bedroomManager.GoToMenu;
        danceToggle.Changed += bedroomManager.SetDanceAndMusicActive;
        danceToggle.IsOn = Preferences.Current.GetInt(BedroomScene.MusicKey) == 1;
        barButton.Clicked += ShowDescriptionPopup;

        // Lays out first, so that the position read below is the laid-out one. It is read just
        // this once.
        UiSystem.Current.Layout();
        bedroomManager.gemButtonPosition = gemStarTransform.Position;
    }

    private static void ShowDescriptionPopup() => Popup.Spawn<RoomDescription>();
}
