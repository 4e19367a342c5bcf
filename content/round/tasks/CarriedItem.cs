/*
 * Builds the item that is picked up first in a task, from the data in its TaskKind. Build makes
 * the parts shared by every kind, then the switch adds what the kind needs: a working animation
 * for a tool, a growing load for a container, or a hop into place for a delivery. The item's
 * events open and close its eyes, and TaskMarker adds the guidance last.
 */
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>The item that a crewmate turns into.</summary>
public static class CarriedItem
{
    private static readonly Model Eyeball = new(mesh =>
    {
        mesh.Ellipsoid(0.14f, 0.17f, 0.11f, Color.White, 8).Outline(0.7f);
        mesh.Ellipsoid(0.08f, 0.1f, 0.06f, Palette.Ink, 8).Outline(0).At(0, 0.03f, 0.07f);
    });

    public static SceneObject Build(TaskKind kind)
    {
        // One eye is described and the other is its mirror image in x. The face starts hidden, is
        // shown by ConsumedEvent and is hidden again by DroppedEvent.
        var face = new SceneObject("Face") { Eye(kind.Eye), Eye(kind.Eye with { X = -kind.Eye.X }) }.Inactive();
        // The name must be Gestures.Body, because the clips find the part they move by that name.
        var body = kind.Carried.Build(Gestures.Body).With(face);
        var model = new TaskItemModel();
        var shape = new SceneObject("Model") { model, new BlobShadow(0.55f), body };
        switch (kind)
        {
            case WorkTask work: MakeTool(work, model, body); break;
            case GatherTask gather: MakeContainer(gather, model, body); break;
            default: shape.Add(TaskEffects.Hop<DropOnInteractTransformed>(0.4f)); break;
        }

        var item = new TaskItem
        {
            model = model,
            grabWhenUsed = true,
            stayAfterDrop = kind is not DeliverTask,
            speedMultiplier = kind.CarryPace,
            opponentSpeedMultiplier = 0.85f,
            DroppedEvent = () => face.Active = false,
        };
        item.ConsumedEvent = () =>
        {
            face.Active = true;
            ParticleEmitter.PlayAt(TaskEffects.PickUp, body.Position + Vector3.UnitY * 0.7f);
        };

        var tree = new SceneObject(kind.Name) { LocalRotation = Turn.Euler(0, kind.RestingYaw, 0) }.With(item).With(shape);
        return TaskMarker.AddTo(tree, kind, kind.Carried.Mesh.Max.Y);
    }

    private static SceneObject Eye(Vector3 place)
    {
        // The yaw grows with the distance from the middle, so the eyes follow a rounded face: at x
        // = 0.2 it is 12 degrees, and at -0.2 it is -12.
        var eye = Eyeball.Build("Eye");
        (eye.LocalPosition, eye.LocalRotation) = (place, Turn.Euler(-20, place.X * 60, 0));
        return eye;
    }

    private static void MakeTool(WorkTask kind, TaskItemModel model, SceneObject body)
    {
        model.animator = model.SceneObject.Add(new Animator(Gestures.Of(kind.Gesture)));
        model.SceneObject.Add(new AnimateOnInteractTransformed { snapTime = 0.16f });
        // A tool with no stream is finished here. Pour still raises its event for a ToolStream,
        // which only tools with a stream have.
        if (kind.Stream is not var (color, from)) return;
        body.Add(new SceneObject("Spout") { LocalPosition = from }
            .With(new ParticleEmitter(TaskEffects.Stream) { Color = color, StartsByItself = false }.As(out var stream)));
        model.SceneObject.Add(new ToolStream(stream));
    }

    private static void MakeContainer(GatherTask kind, TaskItemModel model, SceneObject body)
    {
        var scale = new Vector3(kind.LoadScale);
        var load = Array.ConvertAll(kind.Load, place => new SceneObject("Load") { LocalPosition = place, LocalScale = scale }
            .With(new MeshRenderer(kind.Before!.Mesh)));
        // Pieces hop to the place and scale of the last load, so Load must hold at least one
        // place; an empty array would throw here.
        model.collectPointOverride = new SceneObject("Mouth") { LocalPosition = kind.Load[^1], LocalScale = scale };
        model.CollectedSomethingEvent = () => TaskEffects.Bounce(body);
        model.SceneObject.Add(new ToggleModelDecorationsByProgression { items = load });
        body.Add([.. load, model.collectPointOverride]);
    }
}
