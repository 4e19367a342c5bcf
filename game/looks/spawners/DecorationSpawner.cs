/*
 * Hangs each spawned piece on its point of the active character, and reports it once it is
 * attached and set up.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>A slot of pieces that each hang on a point of the character model.</summary>
public abstract class DecorationSpawner<TAsset>(CharacterVisuals view) : MultiModelSpawner<TAsset, SkinDecoration> where TAsset : Asset
{
    protected CharacterVisuals View => view;

    protected override SceneObject? GetSpawnParentFor(SkinDecoration template) =>
        view.ActiveCharacterInstance?.GetDecorationPoint(PointOf(template));

    protected override void ConfigureInstances()
    {
        foreach (var instance in Instances)
        {
            SkinDecoration.Attach(view, instance, PointOf(instance));
            ReportSpawned(instance);
        }
    }

    /// <summary>
    /// A weapon goes to the weapon point whatever its own position says. Spawning and attaching
    /// both ask here, so they agree on the point.
    /// </summary>
    private static DecorationPointId PointOf(SkinDecoration piece) => piece is Weapon ? DecorationPointId.Weapon : piece.position;
}
