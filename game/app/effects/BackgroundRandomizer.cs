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
