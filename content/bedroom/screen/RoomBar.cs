/*
 * Builds the tappable progress bar of a room, with a prize at its middle and another at its end.
 * RoomCompleteBar gets the bar and the count, while a PrizeMark on each prize follows the
 * furniture by itself.
 */
using Norvane.Duskhollow.Bedroom;

namespace Gloomrun.Content.Bedrooms;

/// <summary>How far the room is furnished, with its two prizes along the way.</summary>
internal static class RoomBar
{
    /// <summary>
    /// Shared by the bar and the prize positions, so the marks stay on the bar when it is resized.
    /// </summary>
    private const float Width = 640;

    public static Widget<Button> Build() => Ui.Tappable("Room progress", 900, 110)
        .With(
            Ui.Plate(Width + 12, 64, Palette.Lilac),
            Ui.ValueBar(Width, 52).As(out var bar),
            Ui.Label("", 46, width: 110).At(-Width / 2 - 74, 0).As(out var count),
            Prize(0.5f, room => room.firstPrize.buttonSprite),
            Prize(1, room => room.secondPrize.buttonSprite),
            Ui.Icon("info", 64).At(Width / 2 + 104, 0))
        .With(new RoomCompleteBar { fillableBar = bar, furnitureTexts = [count] });

    /// <summary>
    /// The same number sets the place and the goal: 0.5 gives x = 0, the middle, and 1 gives x =
    /// 320, the right end.
    /// </summary>
    private static SceneObject Prize(float at, Func<Bedroom, Sprite?> pictureOf) => Ui.Disc(108, Palette.Cream).At((at - 0.5f) * Width, 0)
        .With(Ui.Picture(null, 88, 88).As(out var picture), Ui.Icon("check", 56).AtBottomRight(12, 14).PopsIn().AsObject(out var tick))
        .With(new PrizeMark(at, pictureOf, picture, tick));

    private sealed class PrizeMark(float at, Func<Bedroom, Sprite?> pictureOf, Image picture, SceneObject tick) : BedroomFollower
    {
        protected override void OnStart() => bedroomManager.ActiveFurnitureChanged += () =>
        {
            // Asks for the picture again on each change, because the current room may be another
            // one by then.
            picture.Sprite = pictureOf(bedroomManager.CurrentBedroom);
            // Compares with 0.5 or 1, so progress is taken as a fraction, and reaching the mark
            // exactly counts.
            tick.Active = bedroomManager.CurrentBedroomProgress.GetBedroomCompletePercentage() >= at;
        };
    }
}
