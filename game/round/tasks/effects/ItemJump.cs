namespace Norvane.Duskhollow.Tasks;

/// <summary>A way of using an item in which a model jumps onto something.</summary>
public abstract class ItemJump : Component
{
    public float duration = 1;
    public bool matchScale;
    public Curve heightCurve = Curve.Linear;
    public bool useCustomHeightOffset;
    public float heightOffsetOverride = 1;

    protected IEnumerable<Yield> Jump(TaskItemModel model, SceneObject target) => TweenUtils.DynamicJumpTo(
        model.SceneObject, target, duration, heightCurve, matchOrientation: true, matchScale,
        useCustomHeightOffset ? heightOffsetOverride : null);
}
