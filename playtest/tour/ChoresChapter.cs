/*
 * Photographs four kinds of chore from finding the item to finishing the task, and three powerups
 * from orb to effect. Each picture has its own staged round, set up so that the wanted task or orb
 * is the one at hand. DoTasks and Walk then play until a condition on the round holds, so the
 * pictures follow the state of the game more than the clock.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>The three ways of using an item, and the powerups.</summary>
internal static class ChoresChapter
{
    public static void Play(Tour tour)
    {
        (string Level, string Kind)[] chores = [("Cottage3", "wateringCan"), ("Market1", "fruitCrate"), ("Mill1", "grainSack"), ("Wood1", "dewDrop")];
        foreach (var (level, kind) in chores) DoChore(tour, level, kind);
        foreach (var powerup in (string[])["Speed", "Magnet", "Invisibility"]) TakeOrb(tour, powerup);
    }

    private static void DoChore(Tour tour, string level, string kind)
    {
        var round = new StagedRound(tour.Host, level, PlayerRole.Crewmate, builder =>
        {
            builder.taskManager.lockTasksOrder = true;
            // False sorts first, so the task named kind leads and the others keep their order;
            // with the order locked, it becomes the active one.
            builder.taskManager.tasks = [.. builder.taskManager.tasks.OrderBy(task => task.SceneObject.Name != kind)];
        }).InPeace();
        // Kept in a variable because ActiveTask may move on when the task finishes, and the last
        // wait still asks this one.
        var task = round.Crewmate.ActiveTask!;

        round.DoTasks(until: () => Vector3.Distance(round.Body.Position, task.StartPosition) < 3.5f);
        tour.Shot($"chores-{kind}-1-found");
        round.DoTasks(until: () => task.steps[1].items.Any(item => item.WasUsed));
        tour.Shot($"chores-{kind}-2-used", after: 0.35f);
        round.DoTasks(until: () => task.HasFinished);
        tour.Shot($"chores-{kind}-3-done", after: 0.4f);
    }

    private static void TakeOrb(Tour tour, string powerup)
    {
        var item = Assets.Get<PowerupItemAsset>(powerup);
        // The powerup has to be owned and equipped before the round is staged, as the round is to
        // offer its orb.
        CustomizationManager.Instance.PowerupInventory.Acquire(item, 1);
        CustomizationManager.Instance.PowerupsWardrobe.Equip(item);
        var round = new StagedRound(tour.Host, "Market2", PlayerRole.Crewmate).InPeace();
        var orb = World.Get<PowerupPickup>();
        tour.Host.Wait(0.5f);

        round.Walk(() => orb.SceneObject.Position, until: () => Vector3.Distance(round.Body.Position, orb.SceneObject.Position) < 3);
        tour.Shot($"chores-{powerup}-1-orb");
        // The pickup is disabled when it is taken, which ends the walk.
        round.Walk(() => orb.SceneObject.Position, until: () => !orb.Enabled);
        var takenAt = Time.Now;
        // Carries on with the tasks for 0.8 s, so that the picture shows the powerup at work on a
        // busy crewmate.
        round.DoTasks(until: () => Time.Now > takenAt + 0.8f);
        tour.Shot($"chores-{powerup}-2-worn");
    }
}
