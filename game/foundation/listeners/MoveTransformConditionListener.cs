/*
 * Moves an object to one of two places as a condition turns. The first result places it at once;
 * later ones start a slide, and a new slide replaces the one under way.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>Slides its object between the places of two others.</summary>
public sealed class MoveTransformConditionListener : ConditionListener
{
    public bool lockPositionsOnStart = true;
    public required SceneObject downPosRef;
    public required SceneObject upPosRef;
    public float downTransition = 0.5f;
    public float upTransition = 0.5f;

    /// <summary>
    /// Null means the reference objects are read at each turn; a stored place wins over them.
    /// </summary>
    private Vector3? storedDownPos;
    private Vector3? storedUpPos;
    private Tween? tween;

    private Vector3 DownPos => storedDownPos ?? downPosRef.Position;
    private Vector3 UpPos => storedUpPos ?? upPosRef.Position;

    protected override void Init()
    {
        // Init runs before the first placement, so the locked places are ready for it.
        if (lockPositionsOnStart) (storedDownPos, storedUpPos) = (downPosRef.Position, upPosRef.Position);
    }

    protected override void OnConditionUpFirstTime() => SceneObject.Position = UpPos;

    protected override void OnConditionDownFirstTime() => SceneObject.Position = DownPos;

    protected override void OnConditionUp() => MoveTo(UpPos, upTransition);

    protected override void OnConditionDown() => MoveTo(DownPos, downTransition);

    /// <summary>
    /// Stops the slide, so that it does not go on moving an object that is being destroyed.
    /// </summary>
    protected override void Cleanup() => tween?.Kill();

    private void MoveTo(Vector3 position, float seconds)
    {
        tween?.Kill();
        tween = SceneObject.TweenPosition(position, seconds);
    }
}
