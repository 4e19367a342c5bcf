/*
 * Turns a level's placed tasks into a single Task carried out in waves. Build gives the builder
 * one start and one group of uses for each placed task, and one setup for each distinct kind, so
 * three placed tasks of two kinds make three waves but two setups. Setup reuses the items of
 * ordinary tasks.
 */
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>Makes one long task of a level's tasks: each lends a place to start from, and its uses are one wave.</summary>
internal static class Rush
{
    public static SceneObject Build(PlacedTask[] placed)
    {
        var task = new Task();
        task.FinishedEvent = () => TaskEffects.Celebrate(task);
        var builder = new TaskRushTaskBuilder
        {
            targetTask = task,
            waveCount = placed.Length,
            setupOptions = [.. placed.Select(wave => wave.Kind).Distinct().Select(Setup)],
            startingPointsParent = Spot.Group("Starts", placed.Select(wave => wave.Start)),
            waveParents = Array.ConvertAll(placed, wave => Spot.Group("Wave", wave.Uses)),
        };
        return new SceneObject("Rush") { task, builder, builder.startingPointsParent, builder.waveParents };
    }

    private static TaskRushTaskBuilder.TaskSetup Setup(TaskKind kind) => new()
    {
        startingItem = new(() => CarriedItem.Build(kind)),
        startingText = kind.Messages.Fetch,
        pickedUpItem = new Template<TaskItem>(() => TargetItem.Build(kind)).Changed(AppearWithItsWave),
        pickupText = kind.Messages.Use,
    };

    private static void AppearWithItsWave(SceneObject bake)
    {
        var item = bake.Get<TaskItem>();
        item.hideBefore = true;
        // The handler is added, not assigned, because TaskMarker has already put one on this event
        // that keeps the marker level.
        item.AwaitingEvent += () =>
        {
            TaskEffects.Bounce(bake);
            ParticleEmitter.PlayAt(TaskEffects.Puffs, bake.Position);
        };
    }
}
