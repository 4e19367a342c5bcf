namespace Gloomrun.Engine;

/// <summary>A shape in the physics world. Levels are flat, so only its footprint counts and never its height.</summary>
public abstract class Collider : Component
{
    internal Footprint Placed;
    private Footprint kept;
    private int keptVersion = -1;
    private (int Changes, bool Found) listener = (-1, false);

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }
    public Layers Layer { get; init; } = Layers.Default;

    /// <summary>A trigger stops nothing; it reports overlaps to the <see cref="ITriggerListener"/>s on its object.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers whose colliders this trigger reports, triggers included.</summary>
    public Layers Detects { get; init; } = ~Layers.Scenery;

    /// <summary>Where it stands now. A sleeping tree can be asked too.</summary>
    public abstract Footprint Footprint { get; }

    /// <summary>Counts the times it was enabled, so that a contact does not outlive a switch off and on.</summary>
    internal int Life { get; private set; }

    /// <summary>The footprint, worked out again only once the object or its shape has changed.</summary>
    internal Footprint Current
    {
        get
        {
            _ = SceneObject.WorldMatrix;
            if (keptVersion != SceneObject.WorldVersion) (kept, keptVersion) = (Footprint, SceneObject.WorldVersion);
            return kept;
        }
    }

    /// <summary>Whether it has moved or changed shape since its footprint was last asked for.</summary>
    internal bool MayHaveMoved
    {
        get
        {
            _ = SceneObject.WorldMatrix;
            return keptVersion != SceneObject.WorldVersion;
        }
    }

    /// <summary>Whether its object has a listener to tell of overlaps.</summary>
    internal bool IsHeard
    {
        get
        {
            var changes = SceneObject.ComponentChanges;
            if (listener.Changes != changes) listener = (changes, SceneObject.Find<ITriggerListener>() is not null);
            return listener.Found;
        }
    }

    /// <summary>The colliders of the layers it detects, in the order of all of them; set while it is a trigger in the world.</summary>
    internal List<Collider> Sensed { get; set; } = [];

    internal bool IsNew { get; set; }
    internal bool HasMoved { get; set; }
    internal List<(Collider Other, int Life)> Contacts { get; } = [];

    protected override void OnEnabled()
    {
        Life++;
        (Placed, IsNew) = (Current, true);
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(this);
        Contacts.Clear();
    }

    protected void Reshaped() => keptVersion = -1;
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = size;

    public override Footprint Footprint
    {
        get
        {
            ref readonly var world = ref SceneObject.WorldMatrix;
            var (right, ahead) = (new Vector2(world.M11, world.M13), new Vector2(world.M31, world.M33));
            var size = new Vector2(Size.X * right.Length(), Size.Z * ahead.Length());
            return Footprint.Box(SceneObject.ToWorld(Center).XZ(), size, right == default ? Vector2.UnitX : right.Normalized());
        }
    }
}

/// <summary>Anything round in plan: a ball, an upright capsule or a cylinder.</summary>
public class SphereCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = radius;

    public override Footprint Footprint
    {
        get
        {
            ref readonly var world = ref SceneObject.WorldMatrix;
            return Footprint.Circle(SceneObject.ToWorld(Center).XZ(), Radius * new Vector3(world.M21, world.M22, world.M23).Length());
        }
    }
}

/// <summary>A rectangle in the x-y plane, for flat scenes. It meets only its own kind.</summary>
public sealed class Collider2D(Vector2 size) : Collider
{
    public override Footprint Footprint =>
        Footprint.Box(SceneObject.ToWorld(Center).XY(), size * SceneObject.WorldScale.XY(), SceneObject.Right.XY().Normalized());
}
