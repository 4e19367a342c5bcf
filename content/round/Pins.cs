namespace Gloomrun.Content.Round;

/// <summary>The markers at the edge of the screen that point to what the player cannot see.</summary>
public static class Pins
{
    private const float Size = 132;

    public static readonly Template<UIPinToWorldObject> TaskPin = new(BuildTaskPin) { Name = nameof(TaskPin) };

    /// <summary>A crewmate is warned of an impostor that is near; an impostor can always find its prey.</summary>
    public static readonly Template<UIPinToWorldObject> Danger = new(() => BuildCharacterPin(Palette.Ember, Palette.Cream, range: 17));

    public static readonly Template<UIPinToWorldObject> Prey = new(() => BuildCharacterPin(Palette.Leaf, Palette.Cream, range: 100));

    /// <summary>Below the HUD's top rows, and clear of the edges.</summary>
    public static SceneObject Area() => Ui.Canvas("Pins", order: 5)
        .With(new SceneObject("Area") { new UIPinArea { pinTemplate = TaskPin } }.Filling(36, 350, 36, 60));

    private static SceneObject BuildTaskPin()
    {
        var bubble = Bubble(Palette.Lantern, Palette.Cream, out var picture);
        return Pin(bubble.PopsIn()).With(new TaskPinLook(bubble, picture));
    }

    private static SceneObject BuildCharacterPin(Color rim, Color inside, float range)
    {
        var bubble = Bubble(rim, inside, out var picture);
        picture.Sprite = Art.Named("horns");
        return Pin(bubble).With(new CharacterPointer(bubble, picture, range));
    }

    private static SceneObject Bubble(Color rim, Color inside, out Image picture) => new SceneObject("Bubble")
    {
        Ui.Icon("pointer", 84, rim).At(0, 78),
        Ui.Disc(Size, rim).With(Ui.Plate(Size - 34, Size - 34, inside)),
        Ui.Picture(null, 104, 104).As(out picture),
    }.Sized(Size, Size);

    private static SceneObject Pin(SceneObject bubble) => new SceneObject("Pin")
    {
        new UIPinToWorldObject { outOfScreenBehaviour = UIPinToWorldObject.OutOfScreenBehaviour.Pointer, objectSpaceOffset = Vector3.UnitY * 0.5f },
        bubble.Inactive(),
    }.Sized(Size, Size);
}
