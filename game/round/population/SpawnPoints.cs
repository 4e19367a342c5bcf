namespace Norvane.Duskhollow.Session;

public static class SpawnPoints
{
    public static SceneObject[] Below(SceneObject parent) => [.. parent.Descendants().Skip(1)];

    public static SceneObject[] Shuffled(IEnumerable<SceneObject> points) => [.. points.OrderBy(_ => Rng.Game.Value)];

    /// <summary>Wakes a copy that already stands in its place. Without a rotation it keeps the template's own.</summary>
    public static T SpawnAt<T>(this Template<T> template, Vector3 position, SceneObject parent, Quaternion? rotation = null)
        where T : Component
    {
        var copy = template.Build();
        copy.LocalPosition = parent.ToLocal(position);
        if (rotation is { } facing) copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * facing;
        return copy.Spawn(parent).Get<T>();
    }
}
