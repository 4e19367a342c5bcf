/*
 * Tries small parts of the toolkit one by one: a timed message, flag listeners, a slider bound to
 * a number, and a model turned by dragging. Each test builds its own objects in a fresh host and
 * moves time by Wait or Step, as the listeners pick up their first state only once they run.
 */
namespace Gloomrun.Tests.Common;

public sealed class ToolkitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_message_that_is_skipped_in_the_frame_it_runs_out_closes_once()
    {
        var (message, closings) = (Popup.Spawn<TextMessagePopup>(), 0);
        message.Closed += () => closings++;
        message.ShowMessageFor("Hello", 5, allowSkip: true);
        host.Wait(0.5f);
        message.skipButton.Click();
        // Half a second in, a click does not close the message at once.
        Assert.Equal(0, closings);

        host.Wait(1);
        message.ShowMessageFor("Hello", 1, allowSkip: true);
        message.skipButton.Click();
        // The click and the back key both ask to close before the next frame, and Closed must
        // still come once.
        host.Run.Input.PressBack();
        host.Step(2);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void Listeners_take_their_state_at_the_start_and_follow_the_flag_both_ways()
    {
        var flag = new FlagVariable();
        var (lamp, button, clicks) = (new Light(), new Button(), 0);
        var (down, up) = (new SceneObject().Spawn(), new SceneObject { LocalPosition = Vector3.UnitX }.Spawn());
        button.Clicked += () => clicks++;
        var slider = new SceneObject { new MoveTransformConditionListener { variable = flag, downPosRef = down, upPosRef = up } }.Spawn();
        new SceneObject { lamp, new ToggleComponentConditionListener { variable = flag, components = [lamp] } }.Spawn();
        new SceneObject { button, new ToggleButtonConditionListener { variable = flag, activateOnClick = true } }.Spawn();

        for (var flips = 0; flips < 3; flips++)
        {
            host.Wait(0.6f);
            // The button's click is raised by its listener, once at each flip in either direction;
            // taking the first state raises none, so clicks equals flips.
            Assert.Equal((flag.IsUp, flag.IsUp, flips), (lamp.Enabled, button.Interactable, clicks));
            Assert.Equal(flag.IsUp ? 1 : 0, slider.Position.X);
            // Moving the marker to 9 must not matter: the slider still stops at 1, the place it
            // read at the start.
            up.Position = Vector3.UnitX * 9;
            flag.Value = 1 - flag.Value;
        }
    }

    [Fact]
    public void A_slider_writes_whole_numbers_and_a_text_follows_them()
    {
        var (count, slider, text) = (new IntVariable { startingValue = 4 }, new Slider(), new Text());
        new SceneObject { slider, new IntVariableSlider { variable = count, slider = slider, max = 10 } }.Spawn();
        new SceneObject { text, new VariableText { variable = count, format = "x{0}" } }.Spawn();
        host.Step();
        Assert.Equal((4, "x4"), (slider.Value, text.Value));

        slider.Value = 2.7f;
        // The fraction is cut off, not rounded, so 2.7 gives 2. The text follows without a step in
        // between.
        Assert.Equal((2, "x2"), (count.Value, text.Value));
    }

    [Fact]
    public void A_dragged_model_stays_a_moment_and_then_turns_back()
    {
        var model = new SceneObject { new RotateByAnalogDelta() }.Spawn();
        host.Step();
        host.Player.Press(new Vector2(200, 900));
        host.Player.MoveTo(new Vector2(500, 900));
        host.Wait(0.5f);
        host.Player.Release();
        host.Wait(0.8f);
        // Still turned 0.8 seconds after the release; 1.5 seconds more bring it back to within a
        // degree.
        Assert.True(Maths.Angle(model.Forward, Vector3.UnitZ) > 10);

        host.Wait(1.5f);
        Assert.True(Maths.Angle(model.Forward, Vector3.UnitZ) < 1);
    }
}
