/*
 * Describes one place in a room with its two looks, and builds the scene object for it. Build
 * joins a star spot and a vacancy mark with two components: FurniturePlace, which is given Model
 * to make a look and Deliver to bring it in, and Furniture, which holds id, pictures and price.
 * Deliver hides the model until no outfit popup is open, then PopIn shows it.
 */
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Bedrooms;

/// <summary>
/// Standing comes first and is therefore the default of a slot that sets no Kind.
/// </summary>
internal enum SlotKind { Standing, Rug, Wall }

/// <summary>A place in a room, and the two things that can go there.</summary>
internal sealed record FurnitureSlot(string Id, Vector3 Position, FurnitureLook Free, FurnitureLook ForVideo)
{
    private static readonly ParticleEffect Sparkles = new()
    {
        Shape = ParticleShape.Sparkle, Burst = 34, Area = new(0.9f, 0.7f, 0.9f), Speed = (2.5f, 6), Drag = 2.5f, Life = (0.8f, 1.4f),
        Size = (0.35f, 0.75f), Spin = 120, Colors = [Palette.Lantern, Palette.Cream, Color.White],
    };

    private static readonly ParticleEffect Dust = new()
    {
        Burst = 12, Axes = new(1, 0.1f, 1), Speed = (4, 6), Drag = 4, Size = (0.7f, 1.1f), Colors = [Palette.Cream], Outlined = true,
    };

    public SlotKind Kind { get; init; }

    /// <summary>Above 0 it turns to the right.</summary>
    public float Yaw { get; init; }

    /// <summary>Half the width and half the depth of the floor it takes.</summary>
    public Vector2 Footprint { get; init; } = new(0.9f);

    private Vector3 StarSpot => Kind switch { SlotKind.Rug => new(0, 0.2f, 1.7f), SlotKind.Wall => new(0, 4, 0.4f), _ => new(0, 1.8f, 0) };

    public SceneObject Build(int price)
    {
        var star = new SceneObject("Star spot") { LocalPosition = StarSpot };
        var vacancy = Vacancies.Of(Kind, Footprint);
        // The star's position is read inside the function, at delivery, since the slot has no
        // parent yet while it is being built.
        return new SceneObject(Id) { LocalPosition = Position, LocalRotation = Turn.Euler(0, Yaw, 0) }.With(star, vacancy).With(
            new FurniturePlace { buildModel = Model, shown = vacancy, Delivered = model => Deliver(model, star.Position) },
            new Furniture { id = Id, version1 = Free.Picture, version2 = ForVideo.Picture, value = price, starOverride = star });
    }

    private SceneObject Model(Sprite picture)
    {
        // The picture tells which look is meant: the free look's own sprite gives Free, and any
        // other gives ForVideo.
        var model = (picture == Free.Picture ? Free : ForVideo).Build();
        // Only standing pieces get a shadow, a little wider than their footprint: 0.9 becomes
        // 1.17.
        return Kind == SlotKind.Standing ? model.With(RoomShapes.Shadow(Footprint * 1.3f)) : model;
    }

    // A prize may cover the whole screen at this very moment, and the arrival should be seen.
    private void Deliver(SceneObject model, Vector3 middle)
    {
        model.Active = false;
        // The wait of one frame comes first, so that a popup opened in the same frame as the
        // delivery is there to be found.
        Wait.ForFramesThenDo(() => Wait.Until(() => World.Find<OutfitUnlockedPopup>() is null, () => PopIn(model, middle)), 1);
    }

    private void PopIn(SceneObject model, Vector3 middle)
    {
        model.Active = true;
        // It starts at a fifth of its size, and OutBack carries it slightly past full size before
        // it settles.
        model.Scaled(0.2f).TweenScale(1, 0.55f).Eased(Ease.OutBack);
        ParticleEmitter.PlayAt(Sparkles, middle);
        if (Kind != SlotKind.Wall) ParticleEmitter.PlayAt(Dust, model.Position + Vector3.UnitY * 0.4f);
        Sfx.FurniturePlace.Play();
    }
}
