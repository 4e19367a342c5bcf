/*
 * Supplies a pin that marks a caught teammate and a banner that says so and closes by itself. Pin
 * is given to the teammate's ManualPinTrigger, while Popup is registered in the asset library. For
 * as long as the popup lives it raises showingDeathAnnouncement, the same flag that the teammate's
 * announcement trigger is given.
 */
using Norvane.Duskhollow.Crewmate;

namespace Gloomrun.Content.Round;

/// <summary>Tells the player that a teammate has been caught, and where.</summary>
internal static class CatchNews
{
    public static readonly Template<UIPinToWorldObject> Pin = new(() => new SceneObject("Help pin")
    {
        new UIPinToWorldObject
        {
            outOfScreenBehaviour = UIPinToWorldObject.OutOfScreenBehaviour.Cap,
            objectSpaceOffset = Vector3.UnitY * 2,
            screenOffset = new Vector2(0, 70),
        },
        Ui.Group("Bubble", 110, 110).PopsIn().With(Ui.Disc(110, Palette.Cream).With(Ui.Icon("heart", 72, Palette.Ember).Pulses())),
    }.Sized(110, 110));

    public static SceneObject Popup()
    {
        var popup = new CrewmateDeathAnouncementPopup { canvasId = "Round" };
        var banner = Ui.Panel(720, 112, Palette.Night, radius: 56).AtBottom(190).PopsIn().Sounds(Sfx.Notice.Play)
            .With(Ui.Icon("horns", 76).At(-285, 4), Ui.Label("A friend got bonked!", 50, width: 540).At(45, 4));
        // Keeps the banner's graphics from catching touches meant for the game below. It has to
        // come after the banner is put together, since graphics added later would be missed.
        foreach (var graphic in banner.FindAllBelow<Graphic>()) graphic.RaycastTarget = false;
        return new SceneObject("Catch news")
        {
            popup,
            new RaiseFlagWhileAlive { flag = Variables.Flag("showingDeathAnnouncement") },
            new ClosesSoon(popup),
            banner,
        };
    }

    // Popups outlive their scene, so this one counts its own time.
    private sealed class ClosesSoon(Popup popup) : Component
    {
        /// <summary>
        /// The delay belongs to this component, which sits on the popup's own object.
        /// </summary>
        protected override void OnStart() => Tween.After(1.4f, this, popup.CloseOnce);
    }
}
