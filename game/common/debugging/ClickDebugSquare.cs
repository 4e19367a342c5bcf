/*
 * Lays the graphic over the screen area of the selected UI object on every update and restarts a
 * timer. Once nothing is selected the timer runs on, and the alpha falls with it to zero over
 * hideTime seconds.
 */
namespace Norvane.Common;

/// <summary>Outlines whatever was pressed last, and fades when nothing is selected.</summary>
public sealed class ClickDebugSquare : Component
{
    public float hideTime = 1;

    /// <summary>
    /// Begins as if the last selection were infinitely long ago, so the square stays invisible
    /// until the first one.
    /// </summary>
    private readonly Timer timer = Timer.CreateWithInfiniteElapsed();
    private Graphic img = null!;
    private float startingAlpha;

    protected override void OnCreated()
    {
        img = SceneObject.Get<Graphic>();
        // Anchor and pivot both go to zero, so that MatchRect can place the square by the minimum
        // corner of the area.
        img.Rect.AnchorAt(Vector2.Zero);
        (img.Rect.Pivot, img.RaycastTarget, startingAlpha, img.Alpha) = (Vector2.Zero, false, img.Alpha, 0);
    }

    protected override void OnUpdate()
    {
        if (UiSystem.Current.Selected?.Find<UiRect>() is { } targetRect)
        {
            MatchRect(targetRect.OnScreen);
            timer.Restart();
        }
        // With a hideTime of 1, three quarters of the starting alpha are left 0.25 seconds after
        // the last selection.
        img.Alpha = startingAlpha * (1 - Maths.Clamp01(timer.ElapsedSeconds / hideTime));
    }

    private void MatchRect(Rect area) => (img.Rect.Size, SceneObject.Position) = (area.Size, new Vector3(area.Min, 0));
}
