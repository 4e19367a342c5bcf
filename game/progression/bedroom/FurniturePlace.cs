namespace Norvane.Duskhollow.Bedroom;

/// <summary>Where a piece stands. Given the picture of a look, it shows the model that the picture is of.</summary>
public sealed class FurniturePlace : Component
{
    public required Func<Sprite, SceneObject> buildModel;

    /// <summary>Whatever marks the spot until the piece is bought, and then the piece.</summary>
    public SceneObject? shown;

    /// <summary>Given the model of a piece that has only just been chosen.</summary>
    public Action<SceneObject>? Delivered;

    public Sprite? Sprite { get; private set; }

    public void Show(Sprite look, bool isNew)
    {
        shown?.Destroy();
        (Sprite, shown) = (look, buildModel(look).Spawn(SceneObject));
        if (isNew) Delivered?.Invoke(shown);
    }
}
