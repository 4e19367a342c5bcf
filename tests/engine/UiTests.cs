/*
 * Tests the interface as a player meets it, from layout and buttons to lists, sliders, text and
 * drawings. Show spawns the pieces under a canvas and waits half a second before anything is
 * measured. Counted buttons write their names into clicks, so a test can tell whether a tap
 * landed. Expected positions are worked out from the screen's centre at (540, 960).
 */
using Gloomrun.Content;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Engine;

public sealed class UiTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> clicks = [];

    private Player Player => host.Player;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_rectangle_follows_its_anchors_and_keeps_what_a_tween_or_a_new_parent_gave_it()
    {
        Show(Ui.Panel(400, 200).As(out var panel).With(Ui.Icon("coin", 20).AtTopRight(10, 10).AsObject(out var corner)));
        // The panel's corner lies at (540 + 200, 960 + 100), and the icon sits 10 in from it on
        // both axes.
        Assert.Equal(new Vector2(730, 1050), corner.Position.XY());

        corner.LocalPosition += new Vector3(5, 0, 0);
        panel.Rect.Size = new Vector2(600, 400);
        // Half of the growth, 100 each way, moves the corner, and the 5 added by hand stays: 730 +
        // 5 + 100 = 835.
        Assert.Equal(new Vector2(835, 1150), corner.Position.XY());

        corner.SetParent(panel.SceneObject.Parent);
        host.Step();
        Assert.Equal(new Vector2(835, 1150), corner.Position.XY());
    }

    [Fact]
    public void Nested_layouts_fit_their_content_and_close_up_around_a_hidden_child()
    {
        Show(Ui.Column(10).As(out var column).With(
            Ui.Group("Heading", 100, 50).As(out var heading),
            Ui.Grid(2, 100, 80, 20).With(Ui.Panel(0, 0).AsObject(out var first), Ui.Panel(0, 0), Ui.Panel(0, 0).AsObject(out var third))));
        // Three cells in two columns make two rows, 80 + 20 + 80 = 180 high.
        Assert.Equal(50 + 10 + 180, column.Rect.Height);
        Assert.Equal(new Vector2(480, 880), third.Position.XY());

        (heading.Active, first.Active) = (false, false);
        host.Step();
        // The hidden heading takes its gap with it, and the third cell moves up into the second
        // column of the only row.
        Assert.Equal(80, column.Rect.Height);
        Assert.Equal(new Vector2(600, 960), third.Position.XY());
    }

    [Fact]
    public void Only_a_press_and_release_on_a_reachable_button_clicks_it()
    {
        Show(Ui.Layer("Page").As(out var page).With(Counted("Go").As(out var button)), Ui.Scrim().Inactive().AsObject(out var scrim));
        (string Case, Action<bool> Apply)[] obstacles =
        [
            ("switched off", on => button.Interactable = !on),
            ("locked group", on => page.Interactable = !on),
            ("group lets the pointer through", on => page.TakesPointer = !on),
            ("behind a scrim", on => scrim.Active = on),
            ("scaled to nothing", on => button.SceneObject.Scaled(on ? 0 : 1)),
        ];
        foreach (var (name, apply) in obstacles)
        {
            apply(true);
            Player.TapAt(Screen.Center);
            Assert.True(clicks.Count == 0 && !Player.CanTap("Go"), name);
            // Each obstacle is lifted before the next, so every case stands alone and the double
            // tap at the end finds the button free.
            apply(false);
        }

        Player.Drag(Screen.Center, new Vector2(0, 400));
        Player.Press(Screen.Center);
        // This makes the input forget the press, so the release after it clicks nothing.
        host.Run.Input.ReleaseAll();
        Player.Release();
        Assert.Empty(clicks);

        Player.DoubleTap("Go");
        Assert.Equal(["Go", "Go"], clicks);
    }

    [Fact]
    public void A_nested_canvas_can_lift_a_button_above_a_later_scrim()
    {
        Show(Counted("Go").With(new Canvas { SortingOrder = 5 }.As(out var lift)), Ui.Scrim());
        Assert.False(Player.CanTap("Go"));
        // The sorting order of 5 has no effect until the override is on.
        lift.OverrideSorting = true;
        Player.Tap("Go");
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_clips_its_rows_scrolls_without_clicking_and_springs_back_at_its_ends()
    {
        Show(Ui.List(700, 600).As(out var list).With(Enumerable.Range(0, 12).Select(row => Counted($"Row {row}"))));
        // The list spans y from 660 to 1260, so this point lies 100 below its visible part, where
        // a clipped row must not take the tap.
        Player.TapAt(new Vector2(540, 560));
        Assert.False(Player.Sees("Row 4"));

        Player.Drag("Row 2", new Vector2(0, 200));
        var whenLetGo = list.Offset;
        host.Wait(2);
        // The upper bound asks the list to glide at least 50 further after it is let go.
        Assert.InRange(whenLetGo, 150, list.Offset - 50);
        Assert.Empty(clicks);

        Player.TapAt(Player.ScrollTo("Row 11").Point);
        Assert.Equal(["Row 11"], clicks);
        Player.Drag(Screen.Center, new Vector2(0, 800));
        host.Wait(2);
        Assert.Equal(list.MaxOffset, list.Offset, 0.01f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        Show(Ui.Slider(400).Set(slider => (slider.Min, slider.Max, slider.WholeNumbers) = (1, 5, true)).As(out var slider));
        var values = new List<float>();
        slider.Changed += values.Add;
        Player.Drag(Screen.Center, new Vector2(500, 0));
        // The press at the centre picks 3. The drag goes 300 past the right end, where the value
        // stays at 5 and is not reported again.
        Assert.Equal([3, 4, 5], values);
    }

    [Theory]
    [InlineData("A few more words than could ever fit on one line", 400, 150, true)]
    [InlineData("Unbreakablewordsshrinktoo", 200, 300, true)]
    [InlineData("WWW 1,250 Quiz: jolly (x2)?!\nLevel 47 Complete", 300, 300, false)]
    public void Text_shrinks_until_the_real_font_fits_its_rectangle(string words, float width, float height, bool wraps)
    {
        var layout = Ui.Paragraph(words, width, height, size: 80).Set(text => text.Wraps = wraps).Part.Layout;
        using var font = UiFont.AtSize(layout.FontSize);
        // The lower bound catches text shrunk further than it needs, and the upper one leaves 2%
        // of slack.
        Assert.InRange(layout.Lines.Max(line => font.MeasureText(line)), width * 0.7f, width * 1.02f);
        Assert.InRange(layout.Height, 1, height);
        // A word broken across lines would come back with a space in it and differ.
        Assert.Equal(words.Replace('\n', ' '), string.Join(' ', layout.Lines));
    }

    [Fact]
    public void Every_drawing_can_be_drawn()
    {
        Assert.All(Assets.All<VectorSprite>(), sprite =>
        {
            using var image = VectorRaster.Draw(sprite, 32, 32);
            using var pixels = image.PeekPixels();
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{sprite} is blank");
        });
    }

    private Widget<Button> Counted(string name) => Ui.Button(name, Palette.Leaf).OnClick(() => clicks.Add(name));

    private void Show(params SceneObject[] pieces)
    {
        Ui.Canvas("Test").With(pieces).Spawn();
        host.Wait(0.5f);
    }
}
