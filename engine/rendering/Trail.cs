namespace Gloomrun.Engine;

/// <summary>A streak that follows its object and thins out behind it.</summary>
public sealed class Trail : LineRenderer
{
    private readonly Queue<float> births = new();

    public Trail() => StartWidth = 0;

    public float Seconds { get; set; } = 0.25f;

    /// <summary>Switched off, what has been drawn fades away.</summary>
    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        births.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        while (births.TryPeek(out var birth) && Time.Now - birth > Seconds)
        {
            births.Dequeue();
            Points.RemoveAt(0);
        }
        if (!Emitting || (Points.Count > 0 && Vector3.Distance(Points[^1], SceneObject.Position) < 0.03f)) return;
        Points.Add(SceneObject.Position);
        births.Enqueue(Time.Now);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
