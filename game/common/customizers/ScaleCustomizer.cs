/*
 * Sets the local scale on every update to the base scale times the variable, except on the axes
 * marked as ignored.
 */
namespace Norvane.Common;

/// <summary>Lets a variable scale its object.</summary>
public sealed class ScaleCustomizer : Component
{
    public Vector3 baseScale = Vector3.One;
    public bool ignoreX;
    public bool ignoreY;
    public bool ignoreZ;
    public FloatVariable? scaleOverride;

    protected override void OnUpdate()
    {
        if (scaleOverride is null) return;
        var (now, wanted) = (SceneObject.LocalScale, baseScale * scaleOverride.Value);
        // An ignored axis keeps its current scale, not the base: with a base of (1, 1, 1), a
        // variable of 2 and ignoreY, (1, 3, 1) becomes (2, 3, 2).
        SceneObject.LocalScale = new Vector3(ignoreX ? now.X : wanted.X, ignoreY ? now.Y : wanted.Y, ignoreZ ? now.Z : wanted.Z);
    }
}
