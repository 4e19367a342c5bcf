/*
 * Gathers the task kinds of all the themes into one list, looks them up by name, and builds a
 * placed task as two steps: fetch the carried item, then use it on the targets.
 */
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>Every kind of task, and how one is laid out in a level.</summary>
public static class TaskKit
{
    public static readonly IReadOnlyList<TaskKind> Kinds =
    [
        .. CottageTasks.All, .. MarketTasks.All, .. MillTasks.All, .. WoodTasks.All,
        .. DeckTasks.All, .. ObservatoryTasks.All, .. BakeryTasks.All,
    ];

    /// <summary>
    /// Names are compared exactly, case included. If two kinds shared a name, the first in the list
    /// would be found.
    /// </summary>
    public static TaskKind? Find(string name) => Kinds.FirstOrDefault(kind => kind.Name == name);

    public static TaskKind Named(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no task named '{name}'.");

    public static SceneObject Build(PlacedTask placed)
    {
        var kind = placed.Kind;
        var carried = Place(CarriedItem.Build(kind), placed.Start);
        var targets = Array.ConvertAll(placed.Uses, spot => Place(TargetItem.Build(kind), spot));
        var task = new Task
        {
            steps =
            [
                new() { message = kind.Messages.Fetch, items = [carried] },
                new() { message = kind.Messages.Use, items = [.. targets] },
            ],
        };
        task.FinishedEvent = () => TaskEffects.Celebrate(task);
        return new SceneObject(kind.Name) { task, carried.SceneObject, targets.Select(target => target.SceneObject) };
    }

    /// <summary>
    /// The spot's rotation is combined with the item's own, which keeps its resting yaw: a spot
    /// turned by 90 degrees and a yaw of 15 give 105.
    /// </summary>
    private static TaskItem Place(SceneObject item, Spot spot)
    {
        (item.LocalPosition, item.LocalRotation) = (spot.Position, spot.Rotation * item.LocalRotation);
        return item.Get<TaskItem>();
    }
}
