using Gloomrun.Content.Models;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Bedrooms;

/// <summary>A room as it is drawn: the bare shell, and the pieces in buying order.</summary>
internal sealed class RoomDesign(RoomShell shell, params FurnitureSlot[] slots)
{
    private const float InViewWithin = 18;

    private static readonly Vector3 DanceSpot = new(0, 0, 2.4f);

    public SceneObject Build(int[] prices, out Furniture[] pieces, out Renderer characterShadow)
    {
        var furniture = slots.Select((slot, i) => slot.Build(prices[i])).ToArray();
        pieces = [.. furniture.Select(piece => piece.Get<Furniture>())];

        var character = CharacterViews.CloseUp(withWeapon: true).With(new ChangeCharacterVisualsDynamically(), new SeenAcrossRoom())
            .PopsIn(0.05f);
        var shadow = RoomShapes.Shadow(new Vector2(0.62f));
        characterShadow = shadow.Get<Renderer>();
        var dancer = new SceneObject("Dancer") { LocalPosition = DanceSpot }.Scaled(1.35f).With(character, shadow);
        var room = new SceneObject("Room") { shell.Build(), dancer }.With(furniture);
        return RoomShapes.Stage().With(shell.BuildTree(), room).With(new DrawnWhileInView(room));
    }

    // The renderer culls by spheres, and a room's are so large that it would draw the neighbours too.
    private sealed class DrawnWhileInView(SceneObject room) : Component
    {
        protected override void OnLateUpdate() =>
            room.Active = Camera.Main is { } camera
                && Math.Abs(camera.SceneObject.Position.Y - SceneObject.Parent!.Position.Y) < InViewWithin;
    }
}
