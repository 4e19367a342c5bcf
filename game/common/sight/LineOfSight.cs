namespace Norvane.Common;

public abstract class LineOfSight : Component
{
    /// <summary>Degrees to each side of forward.</summary>
    public float coneAngle;

    public float range;
    public Layers obstacleMask;
}

public interface ILineOfSightCheck<T>
{
    event Action<T>? ObjectEntered;
    event Action<T>? ObjectLeft;

    IEnumerable<T> ObjectsInArea { get; }

    /// <summary>Announces everything in sight again.</summary>
    void RetriggerEntrances();
}
