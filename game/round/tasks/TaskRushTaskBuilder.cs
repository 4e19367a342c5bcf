using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Session;

/// <summary>Fills one task with a long random chain: something to pick up, then wave after wave to gather with it.</summary>
public sealed class TaskRushTaskBuilder : Component
{
    public required Task targetTask;
    public int waveCount = 4;
    public required TaskSetup[] setupOptions;
    public required SceneObject startingPointsParent;
    public required SceneObject[] waveParents;

    // The task must have its steps before anything prepares the round.
    protected override int StartOrder => -1;

    protected override void OnStart()
    {
        var setup = setupOptions.GetRandomOrDefault()!;
        var waves = waveParents.Select(SpawnPoints.Below).OrderBy(_ => Rng.Game.Value).ToArray();
        var start = SpawnPoints.Below(startingPointsParent).GetRandomOrDefault()!;

        targetTask.steps =
        [
            LayOut(setup.startingItem, [start], setup.startingText),
            .. Enumerable.Range(0, waveCount).Select(wave => LayOut(setup.pickedUpItem, waves[wave % waves.Length], setup.pickupText)),
        ];
        targetTask.InitializeTaskSteps();
    }

    private Task.Step LayOut(Template<TaskItem> template, SceneObject[] points, string message) => new()
    {
        items = [.. points.Select(point => template.SpawnAt(point.Position, targetTask.SceneObject))],
        message = message,
    };

    public sealed class TaskSetup
    {
        public required Template<TaskItem> startingItem;
        public required string startingText;
        public required Template<TaskItem> pickedUpItem;
        public required string pickupText;
    }
}
