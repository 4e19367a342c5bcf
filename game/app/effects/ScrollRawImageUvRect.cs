namespace Norvane.Duskhollow;

/// <summary>Keeps the wallpaper on its object drifting.</summary>
public sealed class ScrollRawImageUvRect : Component
{
    /// <summary>In tiles a second.</summary>
    public Vector2 speed = Vector2.One;

    private Pattern img = null!;

    protected override void OnCreated() => img = SceneObject.Get<Pattern>();

    protected override void OnUpdate() => img.Offset += speed * Time.Delta;
}
