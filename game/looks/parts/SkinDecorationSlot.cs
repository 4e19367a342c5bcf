namespace Norvane.Duskhollow.Customization;

/// <summary>Decorations that code puts on a view and takes off together.</summary>
public sealed class SkinDecorationSlot(CharacterVisuals owner)
{
    private readonly List<SkinDecoration> decorations = [];

    public SkinDecoration Spawn(Template template) => Spawn(template, template.Sample.Get<SkinDecoration>().position);

    public SkinDecoration Spawn(Template template, DecorationPointId positionOverride)
    {
        var decoration = template.Spawn(owner.ActiveCharacterInstance!.GetDecorationPoint(positionOverride)).Get<SkinDecoration>();
        SkinDecoration.Attach(owner, decoration, positionOverride);
        decorations.Add(decoration);
        return decoration;
    }

    /// <summary>Loads the template first, and spawns it if the character is still there by then.</summary>
    public void SpawnWhenLoaded(Template assetReference, DecorationPointId positionOverride)
    {
        var handle = Assets.Load(assetReference);
        handle.Completed += () =>
        {
            handle.Release();
            if (!handle.Failed && owner.ActiveCharacterInstance.Exists()) Spawn(assetReference, positionOverride);
        };
    }

    public void Clear()
    {
        foreach (var decoration in decorations) decoration.OrNull()?.SceneObject.Destroy();
        decorations.Clear();
    }
}
