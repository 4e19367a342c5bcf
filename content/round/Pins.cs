namespace Gloomrun.Content.Round;

/// <summary>The markers at the edge of the screen that point to what the player cannot see.</summary>
public static class Pins
{
    private const float Size = 132;

    public static readonly Template<UIPinToWorldObject> TaskPin = new(BuildTaskPin) { Name = nameof(TaskPin) };

    /// <summary>Below the HUD's top rows, and clear of the edges.</summary>
    public static SceneObject Area() => Ui.Canvas("Pins", order: 5)
        .With(new SceneObject("Area") { new UIPinArea { pinTemplate = TaskPin } }.Filling(36, 350, 36, 60));

    private static SceneObject BuildTaskPin()
    {
        var bubble = new SceneObject("Bubble")
        {
            Ui.Icon("pointer", 84, Palette.Lantern).At(0, 78),
            Ui.Disc(Size, Palette.Lantern).With(Ui.Plate(Size - 34, Size - 34, Palette.Cream)),
            Ui.Picture(null, 104, 104).As(out var picture),
        }.Sized(Size, Size);
        return new SceneObject("Pin")
        {
            new UIPinToWorldObject
            {
                outOfScreenBehaviour = UIPinToWorldObject.OutOfScreenBehaviour.Pointer,
                objectSpaceOffset = Vector3.UnitY * 0.5f,
            },
            new TaskPinLook(bubble, picture),
            bubble.PopsIn().Inactive(),
        }.Sized(Size, Size);
    }
}
