/*
 * Plays small clips on an object with two named parts and checks positions, events and remembered
 * state. Play builds one tree from the animator, the listener and the parts; clips address the
 * parts by name, and events reach the listener by its type. Frames last 0.1 s, which decides how
 * far a fade or a lap gets in each step.
 */
namespace Gloomrun.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.1f };
    private readonly SceneObject arm = new("arm") { LocalPosition = new(0, 5, 0) };
    private readonly SceneObject leg = new("leg");
    private readonly Listener listener = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnUpperLayerFadesInOverOnlyWhatItMovesAndGivesItBack()
    {
        var animator = Play(
            new AnimationLayer().State("Run", new AnimationClip(1, loops: true).Move("arm", _ => new(1, 0, 0)).Move("leg", _ => new(2, 0, 0))),
            new AnimationLayer()
                .State("Free", AnimationClip.Still)
                .State("Swing", new AnimationClip(1).Move("arm", _ => new(3, 0, 0)))
                .OnTrigger("Free", "Swing", "Attack", fade: 0.2f)
                .AtEnd("Swing", "Free"));
        leg.LocalScale = new(7);
        animator.SetTrigger("Attack");

        host.Step();
        // Half of the 0.2 s fade is over, so x lies midway between 1 and 3. Moves are added to the
        // resting place, hence y stays 5, and the scale, which no clip touches, stays 7.
        Assert.Equal((new Vector3(2, 5, 0), 2, 7), (arm.LocalPosition, leg.LocalPosition.X, leg.LocalScale.X));
        host.Wait(2);
        Assert.Equal(1, arm.LocalPosition.X);
        Assert.False(animator.GetBool("Attack"));
    }

    [Theory]
    [InlineData(false, "ab")]
    [InlineData(true, "abababa")]
    public void EventsFireOnceALapEvenWhenAFrameIsLongerThanTheClip(bool loops, string expected)
    {
        var clip = new AnimationClip(0.06f, loops).Event<Listener>(0, l => l.Heard += "a").Event<Listener>(0.9f, l => l.Heard += "b");
        Play(new AnimationLayer().State("Only", clip));
        host.Step(2);
        // Two frames make three and a third laps of 0.06 s. The fourth lap has begun, so a is
        // heard once more, but its b at 0.9 of the lap is still ahead.
        Assert.Equal(expected, listener.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeingSwitchedOffForgetsTheStateUnlessToldToKeepIt(bool keeps)
    {
        var animator = Play(new AnimationLayer().State("Idle", AnimationClip.Still).State("Dance", AnimationClip.Still));
        animator.KeepsStateWhileDisabled = keeps;
        animator.Play("Dance");
        animator.SetBool("flag", true);
        // Without the setting, both the state and the flag are lost at once, with no frame in
        // between.
        animator.SceneObject.Active = false;
        animator.SceneObject.Active = true;
        Assert.Equal((keeps, keeps), (animator.IsPlaying("Dance"), animator.GetBool("flag")));
    }

    private Animator Play(params AnimationLayer[] layers) =>
        new SceneObject { new Animator(new AnimationController(layers)), listener, arm, leg }.Spawn().Get<Animator>();

    private sealed class Listener : Component
    {
        public string Heard = "";
    }
}
