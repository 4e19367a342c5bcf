/*
 * Builds the on-screen stick used to steer. The stick component goes into the touch area first and
 * gets its ring, knob and arrow afterwards, once the layer holding them exists.
 */
namespace Gloomrun.Content.Screens;

public static class Stick
{
    /// <summary>
    /// Sets the movement range and the drawing together: the ring is 2 * 130 + 50 = 310 wide, and
    /// the arrow sits 190 from its centre.
    /// </summary>
    private const float Reach = 130;

    /// <summary>Fills its parent and comes to wherever that is pressed, so put it behind any buttons.</summary>
    public static SceneObject Build()
    {
        var stick = new CustomOnScreenStick
        {
            movementRange = Reach,
            m_movementRangeCap = 0.7f,
            mode = CustomOnScreenStick.Mode.Moving,
            m_autoResetPosition = true,
            m_clampCenterToParentRect = true,
        };
        var layer = Ui.Layer("Stick", alpha: 0.4f).As(out var group).With(
            new SceneObject("Stick area") { new Touchable(), stick }.Pivoted(0.5f, 0.16f),
            Ui.Plate(2 * Reach + 50, 2 * Reach + 50, Color.White with { A = 0.28f }).AtBottom(Screen.Height * 0.16f).As(out var center).With(
                Ui.Group("Direction", 0, 0).As(out var direction).With(Ui.Icon("pointer", 52).At(0, Reach + 60))),
            Ui.Disc(140, Palette.Cream).AtBottom(Screen.Height * 0.16f).As(out var knob));

        (stick.center, stick.knob, stick.directionIndicator) = (center.Rect, knob.Rect, direction.Inactive().UiRect);
        stick.m_onPointerDown = () => (group.Alpha, direction.Active) = (1, true);
        // Goes back to the 0.4 that the layer starts with, so change both together.
        stick.m_onPointerUp = () => (group.Alpha, direction.Active) = (0.4f, false);
        return layer;
    }
}
