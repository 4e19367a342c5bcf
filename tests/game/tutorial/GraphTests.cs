/*
 * Plays small tutorial graphs, written as JSON, through TutorialSystemManager and checks which
 * step is active and which flags are up. xUnit builds a new instance for each test, so each has
 * its own host holding the variables and graphs below. The tests set the flags first and then call
 * CheckTutorials to pick a graph, except that Hasty is started directly.
 */
using Gloomrun.Content;
using Norvane.Basics.TutorialSystem;

namespace Gloomrun.Tests.Tutorial;

public sealed class GraphTests : IDisposable
{
    private readonly HeadlessHost host = new(extraContent: library =>
    {
        library.Add(new FlagVariable { Name = "due" }, new FlagVariable { Name = "during" }, new FlagVariable { Name = "after" });
        library.Add(new EventVariable { Name = "pressed" });
        library.AddData([("graphs.jsonc", Graphs)], typeof(TutorialAsset).Assembly.GetExportedTypes());
    });

    /// <summary>
    /// Late stands before Early, so starting in file order would fail the first test: both wait on
    /// due, and Early at -2 has to run before Late at -1.
    /// </summary>
    private const string Graphs = """
        {
          "$type": "TutorialAsset", "$folder": "Tutorials",
          "Late": { "id": "late", "priority": -1, "trigger": {
            "startCondition": { "$type": "VariableConditionStartConditionNode", "blackboardVar": "due", "condition": { "$type": "FlagVariable.Condition" } },
            "steps": [{ "behaviours": [{ "$type": "FinishAfterTimeStepBehaviourNode", "duration": 1 }] }] } },
          "Early": { "id": "early", "priority": -2, "trigger": {
            "startCondition": { "$type": "LogicStartConditionNode", "condition": "Or", "targets": [
              { "$type": "LogicStartConditionNode", "condition": "Or" },
              { "$type": "VariableConditionStartConditionNode", "blackboardVar": "due", "condition": { "$type": "FlagVariable.Condition" } }] },
            "flagsToRaiseDuring": ["during"], "flagsToRaiseAfter": ["after"],
            "steps": [
              { "behaviours": [
                { "$type": "FinishAfterTimeStepBehaviourNode", "duration": 1 },
                { "$type": "FinishOnEventStepBehaviourNode", "eventVariable": "pressed" }] },
              { "behaviours": [
                { "$type": "RaiseFlagStepBehaviourNode", "flag": "due", "invert": true },
                { "$type": "FinishOnEventStepBehaviourNode", "eventVariable": "pressed" }] }] } },
          "Hasty": { "id": "hasty", "trigger": {
            "startCondition": { "$type": "LogicStartConditionNode", "condition": "Or" },
            "steps": [{ "behaviours": [
              { "$type": "OneFrameDelayNode", "target": { "$type": "SpawnUIPinNode", "target": "playButton" } },
              { "$type": "OneFrameDelayNode", "delayOnEnd": true, "target": { "$type": "RaiseFlagStepBehaviourNode", "flag": "during" } },
              { "$type": "ShowTextMessageNode" },
              { "$type": "SpawnUIPinNode", "target": "playButton" },
              { "$type": "RaiseFlagStepBehaviourNode", "flag": "during" }] }] } },
        }
        """;

    private static TutorialSystemManager Manager => TutorialSystemManager.Instance;
    private static (int Due, int During, int After) Flags => (Variables.Flag("due").Value, Variables.Flag("during").Value, Variables.Flag("after").Value);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Graphs_run_one_at_a_time_by_priority_and_stay_done()
    {
        // This satisfies Early and Late alike, so the raised tutorialActive is what keeps both
        // from starting.
        Variables.Flag("due").Raise();
        Variables.Flag("tutorialActive").Raise();
        Manager.CheckTutorials();
        Assert.Null(Manager.ActiveTutorial);

        Variables.Flag("tutorialActive").Lower();
        Manager.CheckTutorials();
        // A second check must leave Early running and not start Late, which is due as well.
        Manager.CheckTutorials();
        Assert.Equal(("Early.0", (1, 1, 0)), (Newcomer.Step, Flags));

        // Neither the same firing nor the first step's timer may end the second step too.
        Variables.Event("pressed").Fire();
        host.Wait(2);
        // The second step lowers due while it lasts and gives it back at its end, so due reads 0
        // here and 1 after the next press.
        Assert.Equal(("Early.1", (0, 1, 0)), (Newcomer.Step, Flags));
        Variables.Event("pressed").Fire();
        Assert.Equal((null, (1, 0, 1)), (Manager.ActiveTutorial, Flags));

        // Early's completion has to outlast the restart: due suits both graphs again, yet Late is
        // the one to start.
        host.Restart();
        Variables.Flag("due").Raise();
        Manager.CheckTutorials();
        Assert.Equal(("Late.0", (1, 0, 1)), (Newcomer.Step, Flags));
        host.Wait(1.1f);
        Assert.Null(Manager.ActiveTutorial);

        // Once re-enabled, Early runs again and takes after down; skipping then leaves the flags
        // as a normal finish does.
        Manager.ReenableTutorial(Assets.Get<TutorialAsset>("Early"));
        Manager.CheckTutorials();
        Assert.Equal((1, 1, 0), Flags);
        Manager.DebugSkipAllTutorials();
        Assert.Equal((1, 0, 1), Flags);
        Assert.Empty(Manager.AvailableTutorials);
    }

    [Fact]
    public void A_step_that_ends_as_it_begins_leaves_nothing_behind()
    {
        Manager.DebugStartTutorial(Assets.Get<TutorialAsset>("Hasty"));
        // Three frames let the one-frame delays run out, so a pin or flag brought up after the
        // step's end would be found.
        host.Step(3);
        Assert.Null(Manager.ActiveTutorial);
        Assert.Empty(World.FindAll<Popup>());
        Assert.Equal((0, 0, 0), Flags);
    }
}
