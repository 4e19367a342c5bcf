/*
 * Shakes its object's position from start on at a constant strength, repeating a shake of duration
 * seconds loops times.
 */
namespace Norvane.Common;

public sealed class ShakeTween : Component
{
    public float strength = 1;
    public float duration = 0.25f;
    public int loops = Tween.Forever;

    protected override void OnStart() =>
        SceneObject.ShakePosition(new Shake(duration, strength, fadeOut: false)).Looped(loops).OwnedBy(this);
}
