namespace Norvane.Duskhollow;

/// <summary>Shows the wallpaper that a shared index picks, so that screens which follow each other match.</summary>
public sealed class BackgroundRandomizer : Component
{
    public required IntVariable indexVar;

    /// <summary>This one draws a new index for all.</summary>
    public bool triggerRandomizer;

    public required Sprite[] pool;

    protected override void OnCreated()
    {
        if (triggerRandomizer) indexVar.Value = Rng.Decor.Range(0, pool.Length);
        SceneObject.Get<Pattern>().Sprite = pool[indexVar.Value];
    }
}

/// <summary>Keeps the wallpaper on its object drifting.</summary>
public sealed class ScrollRawImageUvRect : Component
{
    /// <summary>In tiles a second.</summary>
    public Vector2 speed = Vector2.One;

    private Pattern img = null!;

    protected override void OnCreated() => img = SceneObject.Get<Pattern>();

    protected override void OnUpdate() => img.Offset += speed * Time.Delta;
}
