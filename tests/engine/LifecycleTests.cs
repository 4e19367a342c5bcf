/*
 * Pins down the order in which objects, scenes and callbacks are served in a frame. Probe
 * components write each callback they get into a shared list, so the order across objects shows up
 * as a sequence of strings. The tests drive a HeadlessHost by steps and compare that list, or the
 * state of the world, in between.
 */
namespace Gloomrun.Tests.Engine;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_wakes_whole_and_ends_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        // An inactive branch gets no callbacks, not even created, so late is missing from the
        // expected calls.
        var late = new SceneObject { new Probe("late", calls) }.Inactive();
        var tree = new SceneObject { new Probe("a", calls), new SceneObject { new Probe("b", calls, startOrder: -1) }, late };
        Assert.Empty(calls);

        tree.Spawn();
        host.Step();
        // The tree still exists after this call and gets one more update in the next step before
        // it is disabled and destroyed.
        tree.Destroy();
        Assert.True(tree.Exists());
        host.Step();

        Assert.False(tree.Exists());
        // b starts before a because its start order is -1, but updates keep the order of the tree.
        Assert.Equal(
            "a created, b created, a enabled, b enabled, b start, a start, a update, b update, a update, b update, "
            + "a disabled, b disabled, a destroyed, b destroyed", string.Join(", ", calls));
    }

    [Fact]
    public void A_scene_change_waits_for_activation_and_reports_in_order()
    {
        using var host = new HeadlessHost(extraContent: library =>
        {
            library.AddScene("One", () => new SceneObject { new Probe("one", calls) });
            library.AddScene("Two", () => new SceneObject { new Probe("two", calls) });
        });
        host.LoadScene("One");
        World.Unloaded += name => calls.Add($"unloaded {name}");
        World.Loaded += name => calls.Add($"loaded {name}");
        var load = World.Load("Two");
        // With activation held back the load gets as far as Ready, while One stays the active
        // scene.
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal(("One", SceneLoad.Ready), (World.ActiveName, load.Progress));

        calls.Clear();
        load.AllowActivation = true;
        host.Step();
        Assert.Equal(["one disabled", "one destroyed", "unloaded One", "two created", "two enabled", "loaded Two", "two start", "two update"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        new SceneObject().Spawn().Add(new Probe("a", calls));
        host.Run.Post(() => throw new InvalidOperationException("broken"));

        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => host.Step()).Message);
        Assert.Contains("a update", calls);
    }

    [Fact]
    public void Two_runs_share_no_state()
    {
        using var first = new HeadlessHost();
        using var second = new HeadlessHost();
        first.Step(5);
        // Time and Assets answer for the run that stepped last, so this raises the flag in first.
        // The step of second then switches them over.
        Assets.Get<FlagVariable>("noConnection").Raise();
        second.Step();

        Assert.Equal(1, Time.Frame);
        Assert.False(Assets.Get<FlagVariable>("noConnection").IsUp);
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject { LocalPosition = new(1, 0, 0), LocalRotation = Turn.Euler(0, 90, 0), LocalScale = new(2) }.Spawn();
        var child = new SceneObject { LocalPosition = new(5, 0, 0) }.Spawn();
        child.SetParent(parent);

        // The child is 4 along x from the parent. Halved by the scale of 2 and turned back by 90
        // degrees, that is 2 along z.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        parent.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new(5, 1, 0), child.Position) < 1e-4f);
    }

    private sealed class Probe(string name, List<string> calls, int startOrder = 0) : Component
    {
        protected override int StartOrder => startOrder;

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
