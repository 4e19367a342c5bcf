/*
 * Each late update projects the target to the screen, adds screenOffset and limits the result to
 * the parent's area. The marker goes to the limited point, or to the unlimited one for
 * MoveOutside, and in Pointer mode it also turns towards a target outside. The area and the camera
 * are cached: the area is measured again by itself only while its width is zero, so after a resize
 * CalculateBounds has to be called.
 */
namespace Norvane.Common;

/// <summary>A marker on the screen that follows something in the level, or another piece of UI.</summary>
public sealed class UIPinToWorldObject : UiComponent
{
    public SceneObject? target;
    public Vector3 objectSpaceOffset;
    public Vector2 screenOffset;
    public OutOfScreenBehaviour outOfScreenBehaviour;
    public CapMode capMode;

    /// <summary>The way that the marker's art points at rest.</summary>
    public Vector2 basePointerDirection = Vector2.UnitY;

    private Quaternion baseRotation;
    private Camera? mainCam;
    private Rect parentBounds;

    public enum OutOfScreenBehaviour { MoveOutside, Cap, Pointer }

    public enum CapMode { Rectangle, WidthCircle }

    /// <summary>Its target lies outside the area.</summary>
    public bool IsCapped { get; private set; }

    public void RefreshCamera() => mainCam = Camera.Main;

    /// <summary>
    /// Without a rectangle above it, the whole screen is the area.
    /// </summary>
    public void CalculateBounds() => parentBounds = SceneObject.Parent?.FindAbove<UiRect>()?.OnScreen ?? Screen.Area;

    protected override void OnStart()
    {
        baseRotation = SceneObject.LocalRotation;
        Rect.AnchorAt(new Vector2(0.5f));
        RefreshCamera();
        Wait.ForFramesThenDo(CalculateBounds, 1);
    }

    protected override void OnLateUpdate()
    {
        if (parentBounds.Width == 0) CalculateBounds();
        if (mainCam is not { IsActiveAndEnabled: true }) RefreshCamera();
        // With no target or no camera, the marker and IsCapped stay as they last were.
        if (TargetOnScreen() is not { } aim) return;

        var wanted = aim + screenOffset;
        var capped = CapScreenPos(wanted);
        IsCapped = capped != wanted;
        SceneObject.Position = new Vector3(outOfScreenBehaviour == OutOfScreenBehaviour.MoveOutside ? wanted : capped, 0);
        if (outOfScreenBehaviour != OutOfScreenBehaviour.Pointer) return;
        // The direction runs from the marker to the target itself, leaving screenOffset out. Back
        // inside the area, the starting rotation returns.
        SceneObject.LocalRotation = IsCapped ? Turn.FromTo(new Vector3(basePointerDirection, 0), new Vector3(aim - capped, 0)) : baseRotation;
    }

    private Vector2? TargetOnScreen()
    {
        if (!target.Exists()) return null;
        // A UI target is followed by its rectangle's centre, and objectSpaceOffset then plays no
        // part.
        return target.Find<UiRect>()?.OnScreen.Center ?? mainCam?.WorldToScreen(target.ToWorld(objectSpaceOffset));
    }

    private Vector2 CapScreenPos(Vector2 point)
    {
        // Half the marker's size is taken off the limits so that its edges stay inside too. In an
        // area from 0 to 1000, a marker 100 wide is held between 50 and 950.
        var size = Rect.OnScreen.Size;
        var middle = parentBounds.Center;
        // Uses widths only: an area 1000 wide and a marker 100 wide give a radius of 450, whatever
        // the height.
        var radius = (parentBounds.Width - size.X) / 2;
        return capMode switch
        {
            CapMode.Rectangle => Gloomrun.Engine.Rect.Between(parentBounds.Min + size / 2, parentBounds.Max - size / 2).Clamp(point),
            CapMode.WidthCircle => Vector2.Distance(middle, point) < radius ? point : middle + (point - middle).Normalized() * radius,
            _ => throw new NotImplementedException($"Unknown cap mode {capMode}."),
        };
    }
}
