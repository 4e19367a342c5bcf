using Norvane.Duskhollow.Bedroom;

namespace Gloomrun.Content.Bedrooms;

/// <summary>How far the room is furnished, with its two prizes along the way.</summary>
internal static class RoomBar
{
    private const float Width = 640;

    public static Widget<Button> Build(BedroomScene scene) => Ui.Tappable("Room progress", 900, 110)
        .With(
            Ui.ValueBar(Width, 52).As(out var bar),
            Ui.Label("", 46, width: 110).At(-Width / 2 - 64, 0).As(out var count),
            Prize(scene, 0.5f, room => room.firstPrize.buttonSprite),
            Prize(scene, 1, room => room.secondPrize.buttonSprite),
            Ui.Icon("info", 64).At(Width / 2 + 104, 0))
        .With(new RoomCompleteBar { fillableBar = bar, furnitureTexts = [count] });

    private static SceneObject Prize(BedroomScene scene, float at, Func<Bedroom, Sprite?> pictureOf)
    {
        var (picture, tick) = (Ui.Picture(null, 88, 88), Ui.Icon("check", 56).AtBottomRight(12, 14).PopsIn());
        scene.ActiveFurnitureChanged += () =>
        {
            picture.Part.Sprite = pictureOf(scene.CurrentBedroom);
            tick.Active = scene.CurrentBedroomProgress.GetBedroomCompletePercentage() >= at;
        };
        return Ui.Disc(108, Palette.Cream).At((at - 0.5f) * Width, 0).With(picture, tick);
    }
}
