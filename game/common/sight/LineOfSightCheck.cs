/*
 * Trigger callbacks drive the tracking: enter and stay both test a collider for view, and one that
 * fails the view test is handled as an exit. The dictionary maps visible colliders to their
 * targets, while the list holds a target once, so a target with several colliders enters with the
 * first and leaves with the last. Subclasses filter with IsValidTarget and react in OnEnter and
 * OnLeave, which run before the public events.
 */
namespace Norvane.Common;

/// <summary>Tracks the objects of one kind that are in range, inside the cone and not hidden. It needs a sphere trigger.</summary>
public abstract class LineOfSightCheck<T> : LineOfSight, ILineOfSightCheck<T>, ITriggerListener where T : class
{
    private readonly Dictionary<Collider, T> hits = [];
    private readonly List<T> objectsInArea = [];
    private SphereCollider col = null!;

    public event Action<T>? ObjectEntered;
    public event Action<T>? ObjectLeft;

    public IEnumerable<T> ObjectsInArea => objectsInArea;

    public void RetriggerEntrances()
    {
        // The copy lets a handler cause entries or exits without breaking the loop.
        foreach (var target in objectsInArea.ToArray()) ObjectEntered?.Invoke(target);
    }

    public void OnColliderEnter(Collider other) => OnColliderStay(other);

    public void OnColliderStay(Collider other)
    {
        if (ColliderTargets.TryGetTargetFrom<T>(other) is not { } target || !IsValidTarget(target)) return;
        if (IsInView(other)) See(other, target);
        else OnColliderExit(other);
    }

    public void OnColliderExit(Collider other)
    {
        // Stops if this collider was not in view, or while another collider of the same target
        // still is.
        if (!hits.Remove(other, out var target) || hits.ContainsValue(target)) return;
        objectsInArea.Remove(target);
        OnLeave(target);
        ObjectLeft?.Invoke(target);
    }

    protected virtual bool IsValidTarget(T target) => true;

    protected virtual void OnEnter(T target) { }

    protected virtual void OnLeave(T target) { }

    protected override void OnCreated()
    {
        col = SceneObject.Get<SphereCollider>();
        col.Radius = range;
    }

    protected override void OnUpdate() => col.Radius = range;

    private void See(Collider other, T target)
    {
        if (!hits.TryAdd(other, target) || objectsInArea.Contains(target)) return;
        objectsInArea.Add(target);
        OnEnter(target);
        ObjectEntered?.Invoke(target);
    }

    private bool IsInView(Collider other)
    {
        var eye = SceneObject.Position;
        // Flattened, so the target's height does not affect the angle and the ray runs level at
        // the eye's height.
        var toward = (other.SceneObject.Position - eye) with { Y = 0 };
        if (Maths.Angle(SceneObject.Forward, toward) > coneAngle + 1e-3f) return false;
        // In view if the ray meets nothing on the mask, or meets this very collider first.
        return Physics.Raycast(eye, toward, toward.Length(), obstacleMask) is not { } hit || hit.Collider == other;
    }
}
