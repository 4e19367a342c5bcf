/*
 * Builds the object trees of two bedroom popups: the choice between two furniture looks and the
 * description of the current room. The layout hands its buttons and images out through As or out
 * parameters, and a behaviour placed after it receives them, so the layout has to come first. What
 * happens on a press is left to those behaviours.
 */
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Bedrooms;

internal static class BedroomPopups
{
    public static SceneObject Choice() => new("Furniture choice")
    {
        Ui.Scrim(0.6f),
        Ui.Dialog("Pick a look", 1000, 820).With(
            Card(Palette.Lilac, out var freeLook).At(-232, 40),
            Card(Palette.Lantern, out var videoLook).At(232, 40),
            Ui.Button("Choose", Palette.Leaf, 430, 150, sound: ButtonPresetType.Confirmation).AtBottom(135, -232).As(out var free),
            Ui.Button("Watch", Palette.Sky, 430, 150, icon: "video").AtBottom(135, 232).As(out var video)),
        new FurnitureChoice { freeChoiceImage = freeLook, freeChoiceButton = free, adChoiceImage = videoLook, adChoiceButton = video },
    };

    public static SceneObject Description()
    {
        // Read once, while the popup is built. Without a scene or a current room, the title is
        // empty and both prizes get a null picture.
        var room = BedroomScene.Existing?.CurrentBedroom;
        var popup = new SceneObject("Room description")
        {
            Ui.Scrim(),
            Ui.Dialog(room?.roomName ?? "", 920, 1060).With(
                Ui.Paragraph("Press or hold the star to pay for the next piece. Quests, gifts and new outfits bring more stars.", 780, 190)
                    .AtTop(215),
                Prize("Half furnished", room?.firstPrize.buttonSprite).At(-205, -40),
                Prize("All furnished", room?.secondPrize.buttonSprite).At(205, -40),
                Ui.Button("OK", Palette.Leaf, 420, 150).AtBottom(130).As(out var close)),
            new RoomDescription { closeButton = close },
        };
        // Created before its trigger is set, because the trigger is a method of this same object.
        // It shares the OK button with RoomDescription.
        var back = new BackButtonTrigger { button = close };
        back.trigger = back.ButtonClick;
        return popup.With(back);
    }

    /// <summary>
    /// The picture starts empty. It goes out to the caller so that FurnitureChoice can hold it.
    /// </summary>
    private static SceneObject Card(Color color, out Image look) => Ui.Panel(430, 460, color)
        .With(Ui.Glow(420, Color.White with { A = 0.7f }), Ui.Picture(null, 400, 400).As(out look).Bobs(6, 2.4f));

    private static SceneObject Prize(string when, Sprite? picture) => Ui.Panel(370, 440, Palette.Lilac)
        .With(
            Ui.Glow(350, Color.White with { A = 0.7f }).At(0, 40),
            Ui.Picture(picture, 300, 300).At(0, 40),
            Ui.Label(when, 42, width: 330).AtBottom(58));
}
