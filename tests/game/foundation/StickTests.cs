/*
 * Drives the on-screen stick with a simulated finger in a headless game and reads the result as
 * movement input, then checks that a drawn line tracks another object. The stick tests share one
 * helper that spawns the canvas and leaves the finger down at (300, 700), so drags are offsets
 * from that point.
 */
using Gloomrun.Content;
using Gloomrun.Content.Screens;
using static Norvane.Basics.UI.CustomOnScreenStick;

namespace Gloomrun.Tests.Foundation;

public class StickTests
{
    /// <summary>
    /// The range is 50. With a cap of 0.5, a pull of 25 already gives full input. In Moving mode a
    /// pull of 80 drags the base along by the excess, 80 - 50 = 30.
    /// </summary>
    [Theory]
    [InlineData(RangeMode.Circle, Mode.Fixed, 1, 100, 0, 1, 0, 0)]
    [InlineData(RangeMode.Square, Mode.Fixed, 1, 40, 10, 1, 0.2f, 0)]
    [InlineData(RangeMode.Circle, Mode.Fixed, 0.5f, 0, -25, 0, -1, 0)]
    [InlineData(RangeMode.Circle, Mode.Fixed, 0.5f, 40, 20, 1, 0.5f, 0)]
    [InlineData(RangeMode.Circle, Mode.Moving, 1, 80, 0, 1, 0, 30)]
    public void A_drag_steers_until_it_is_let_go(RangeMode range, Mode mode, float cap, float dx, float dy, float x, float y, float baseMoves)
    {
        using var host = new HeadlessHost();
        var stick = Pressed(host);
        (stick.movementRange, stick.rangeMode, stick.mode, stick.m_movementRangeCap) = (50, range, mode, cap);

        host.Player.MoveTo(new Vector2(300 + dx, 700 + dy));
        host.Wait(1);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), host.Run.Input.Move), 0, 0.001f);
        Assert.Equal(300 + baseMoves, stick.center!.SceneObject.Position.X, 0.1f);

        host.Player.Release();
        host.Wait(1);
        Assert.Equal(default, host.Run.Input.Move);
        // The centre must return to the stick's own position even after Moving mode has shifted
        // it.
        Assert.Equal(stick.SceneObject.Position, stick.center.SceneObject.Position);
    }

    [Fact]
    public void A_stick_that_goes_away_under_the_finger_lets_go()
    {
        using var host = new HeadlessHost();
        var stick = Pressed(host);
        host.Player.MoveTo(new Vector2(600, 700));
        // The finger is still down here, so the input has to be cleared by the destruction itself,
        // without a release.
        stick.SceneObject.DestroyNow();
        Assert.Equal(default, host.Run.Input.Move);
    }

    [Fact]
    public void A_line_follows_its_target_and_hides_when_that_is_gone()
    {
        using var host = new HeadlessHost();
        var target = new SceneObject { LocalPosition = new(1, 0, 2) }.Spawn();
        new SceneObject { new LineRenderer().As(out var line), new DynamicLine { target = target } }.Spawn();
        host.Step();
        Assert.Equal([default, target.Position], line.Points);
        target.DestroyNow();
        host.Step();
        Assert.False(line.Enabled);
    }

    private static CustomOnScreenStick Pressed(HeadlessHost host)
    {
        var canvas = Ui.Canvas("Round").With(Stick.Build()).Spawn();
        host.Step();
        host.Player.Press(new Vector2(300, 700));
        return canvas.GetBelow<CustomOnScreenStick>();
    }
}
