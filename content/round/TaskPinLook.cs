using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>On a pin's target: what the pin shows of it.</summary>
internal sealed class PinPicture(Sprite sprite) : Component
{
    public Sprite Sprite { get; } = sprite;
}

/// <summary>Shows a pin only while its target is out of view, with the target's picture upright in it.</summary>
internal sealed class TaskPinLook(SceneObject bubble, Image picture) : Component
{
    private UIPinToWorldObject pin = null!;

    protected override void OnStart()
    {
        pin = SceneObject.Get<UIPinToWorldObject>();
        picture.Sprite = pin.target?.Find<PinPicture>()?.Sprite;
    }

    protected override void OnLateUpdate()
    {
        var isPointing = pin.IsCapped && pin.target is { ActiveInScene: true } && pin.target.Find<TaskItem>()?.Task.Crewmate is { IsActive: true };
        if (bubble.Active != isPointing) bubble.Active = isPointing;
        picture.SceneObject.Rotation = Quaternion.Identity;
    }
}
