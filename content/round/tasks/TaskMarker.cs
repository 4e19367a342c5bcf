using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>What leads the player to an item: a white outline, a ring on the floor, an arrow above, and a pin from afar.</summary>
internal static class TaskMarker
{
    /// <summary>Of the item's own trigger, which a crewmate's reach touches.</summary>
    public const float Radius = 0.5f;

    private static readonly Model Ring = new(mesh =>
    {
        mesh.Disc(0.95f, Color.White with { A = 0.35f }, 24);
        mesh.Ring(0.86f, 1, Color.White with { A = 0.9f }, 24);
    });

    private static readonly Model Arrow = new(mesh =>
        mesh.Slab([new(-0.4f, 0.62f), new(0, 0), new(0.4f, 0.62f)], 0.14f, Palette.Lantern).Glow().Turn(45, 0, 0));

    private static readonly AnimationController Beckon = new(new AnimationClip(0.8f, loops: true)
        .Move("Arrow", t => Vector3.UnitY * MathF.Sin(t * MathF.PI) * 0.45f)
        .Scale("Ring", t => new Vector3(1.06f - MathF.Sin(t * MathF.PI) * 0.14f)));

    public static SceneObject AddTo(SceneObject item, TaskKind kind, float height)
    {
        var arrow = Arrow.Build("Arrow");
        arrow.LocalPosition = Vector3.UnitY * (height + 0.65f);
        var marker = new SceneObject("Marker") { new Animator(Beckon), Ring.Build("Ring", Material.Decal), arrow }.Inactive();

        var taskItem = item.Get<TaskItem>();
        taskItem.AwaitingEvent += () => marker.Rotation = Quaternion.Identity;
        return item.With(marker).With(
            new SphereCollider(Radius) { IsTrigger = true, Layer = Layers.Items },
            new TaskItemTargetedEffect { toggles = [marker] },
            new TaskItemPinTrigger(),
            new PinPicture(TaskPictures.Of(kind, taskItem.grabWhenUsed)));
    }
}
