/*
 * Builds the item on which a carried thing is used, with looks for before and after. For a
 * gathering task, the piece itself is the model and hops away; for the others, the whole look is
 * the model and the carried thing comes to a landing place. ConsumedEvent swaps the looks and
 * plays the effects.
 */
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>The item that a carried thing is taken to. It looks one way before, and another after.</summary>
public static class TargetItem
{
    public static SceneObject Build(TaskKind kind)
    {
        var before = kind.Before?.Build("Before");
        var after = kind.After?.Build("After").Inactive();
        // The light hangs from the after model, so it stays dark until that is shown. Without an
        // after model no light is made.
        if (kind.Shines) after?.Add(new SceneObject("Light") { LocalPosition = kind.Spot }.With(new Light { Color = Palette.Lantern, Range = 3 }));
        var look = new SceneObject("Look") { new BlobShadow(0.6f), kind.Fixture?.Build("Fixture"), before, after };

        var isGathered = kind is GatherTask;
        var model = (isGathered ? before! : look).Add(new TaskItemModel());
        var item = new TaskItem { model = model, stayAfterConsume = !isGathered };
        var tree = new SceneObject(kind.Name) { item, look, kind.Footing?.Collider() };
        if (isGathered)
        {
            before!.LocalPosition = kind.Spot;
            tree.Add(TaskEffects.Hop<CollectOnConsumed>(0.3f));
        }
        else
        {
            tree.Add(model.collectPointOverride = LandingPlace(kind));
        }

        item.ConsumedEvent = () =>
        {
            before?.Active = false;
            after?.Active = true;
            // With neither a fixture nor an after model nothing is left to see, so the look goes,
            // and its shadow with it.
            look.Active = (kind.Fixture ?? kind.After) is not null;
            TaskEffects.Bounce(look);
            ParticleEmitter.PlayAt(kind.Effect, tree.ToWorld(kind.Spot));
            if (item.Task.IsForPlayer) kind.Sound.Play();
        };
        // The arrow must clear both the working spot and the model. With the spot at 0.9 and a
        // model 1 high, the height is max(1.2, 1) = 1.2.
        return TaskMarker.AddTo(tree, kind, Math.Max(kind.Spot.Y + 0.3f, (kind.Fixture ?? kind.Before)!.Mesh.Max.Y));
    }

    // A tool works from the side, where it hides nothing; a delivery shrinks into place.
    private static SceneObject LandingPlace(TaskKind kind) => kind is WorkTask work
        ? new("Landing") { LocalPosition = new(work.Gesture == Gesture.Pour ? 1 : 0.6f, work.Lift, 0.2f), LocalRotation = Turn.Euler(0, -75, 0) }
        : new("Landing") { LocalPosition = kind.Spot - Vector3.UnitY * 0.3f, LocalScale = new(0.55f) };
}
