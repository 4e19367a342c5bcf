/*
 * Checks tweens by the values they leave on an object after a counted number of frames. A frame
 * lasts 0.1 s, and some durations are no multiple of that, so steps that end between two frames
 * are covered too. The host is declared before the object because field initializers run in that
 * order and spawning needs a host.
 */
namespace Gloomrun.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.1f };
    private readonly SceneObject thing = new SceneObject().Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended_in_every_loop()
    {
        var seen = new List<float>();
        var completions = 0;
        Tween.Sequence(thing)
            .Then(thing.TweenLocalX(4, 0.13f)).Call(() => seen.Add(thing.LocalPosition.X))
            .Pause(0.2f).Then(thing.TweenLocalX(6, 0.4f).Eased(Ease.Linear))
            .Looped(2).OnComplete(() => completions++);

        host.Step(5);
        // After 0.5 s the last tween is 0.5 - 0.13 - 0.2 = 0.17 s into its 0.4 s, so x is 4 + 2 *
        // 0.17 / 0.4 = 4.85.
        Assert.Equal(4.85f, thing.LocalPosition.X, 0.01f);
        host.Step(20);
        Assert.Equal([4f, 4f], seen);
        Assert.Equal((6, 1), (thing.LocalPosition.X, completions));
    }

    [Fact]
    public void Back_and_forth_loops_punches_and_shakes_end_where_they_began()
    {
        // An even number of loops ends at the start.
        thing.TweenLocalX(3, 0.25f).Looped(4, LoopMode.BackAndForth);
        Tween.Sequence(thing).Then(thing.Bump(0.5f, 0.3f, wobbles: 2)).Then(thing.ShakeScale(new Shake(0.4f, 0.4f)));
        host.Step(2);
        Assert.NotEqual(Vector3.One, thing.LocalScale);
        host.Step(12);
        Assert.Equal((Vector3.Zero, Vector3.One), (thing.LocalPosition, thing.LocalScale));
    }

    [Fact]
    public void A_killed_or_orphaned_tween_never_completes_and_a_completed_one_jumps_to_its_end()
    {
        var ended = new List<string>();
        var orphan = new SceneObject().Spawn();
        orphan.TweenScale(2, 0.3f).OnComplete(() => ended.Add("orphan"));
        var killed = thing.TweenScale(2, 0.3f).OnComplete(() => ended.Add("killed"));
        var hurried = thing.TweenLocalX(5, 9).OnComplete(() => ended.Add("hurried"));
        host.Step();
        orphan.Destroy();
        killed.Kill();
        hurried.Complete();
        host.Step(5);

        Assert.Equal(["hurried"], ended);
        Assert.Equal(5, thing.LocalPosition.X);
        // The killed tween leaves the scale it had reached after one frame, neither back at 1 nor
        // on at 2.
        Assert.InRange(thing.LocalScale.X, 1.1f, 1.9f);
    }
}
