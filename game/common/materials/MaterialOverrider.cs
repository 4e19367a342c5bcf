/*
 * Swaps the materials of a model's meshes and can put the old ones back. CollectTargets records
 * each mesh with its current material, and RefreshTargets writes either the override in force or
 * that recorded material. Overriders form a tree through SetParent: a child listens to its
 * parent's Refreshed, so a change runs down from the top.
 */
namespace Norvane.Common;

/// <summary>Draws every mesh at or below its object with one material. An override set higher up wins.</summary>
public class MaterialOverrider : Component
{
    private OverrideTarget[] overrideTargets = [];
    private Material? localOverrideMaterial;

    public event Action? Refreshed;

    public MaterialOverrider? Parent { get; private set; }
    public bool IsInitialized { get; private set; }
    public Material? OverrideMaterial => Parent?.OverrideMaterial ?? localOverrideMaterial;
    public bool UseDefaultMaterial => OverrideMaterial is null;

    protected virtual bool FindRenderers => true;

    public void SetOverride(Material? overrideMaterial)
    {
        // Compares the override in force, not the local one. Under a parent that has an override,
        // the new local value is only stored, and shows once the parent's is gone.
        var before = OverrideMaterial;
        localOverrideMaterial = overrideMaterial;
        if (OverrideMaterial != before) RefreshTargets();
    }

    public void SetParent(MaterialOverrider? parent)
    {
        var before = OverrideMaterial;
        // The old parent must be let go before the field changes, or its refreshes would go on
        // reaching this object.
        Parent?.Refreshed -= RefreshTargets;
        Parent = parent;
        Parent?.Refreshed += RefreshTargets;
        if (OverrideMaterial != before) RefreshTargets();
    }

    public void RefreshTargets()
    {
        // An override set before collection is not lost, since CollectTargets refreshes at its
        // end.
        if (!IsInitialized) return;
        foreach (var target in overrideTargets) target.renderer.Material = OverrideMaterial ?? target.material;
        Refreshed?.Invoke();
    }

    /// <summary>Happens on creation; call it sooner to leave out what is attached to a sleeping model afterwards.</summary>
    public void CollectTargets()
    {
        if (IsInitialized) return;
        if (FindRenderers)
        {
            var meshes = SceneObject.FindAllBelow<Renderer>().Where(IsValid);
            // These materials are what a cleared override restores, so they are read before the
            // first refresh and only once; a later reading could record the override itself.
            overrideTargets = [.. meshes.Select(mesh => new OverrideTarget(mesh, mesh.Material))];
        }
        // Must be set before the refresh, which does nothing while it is false.
        IsInitialized = true;
        RefreshTargets();
    }

    protected virtual bool IsValid(Renderer renderer) => renderer is MeshRenderer;

    protected override void OnCreated() => CollectTargets();

    protected override void OnDestroyed() => Parent?.Refreshed -= RefreshTargets;

    private readonly record struct OverrideTarget(Renderer renderer, Material material);
}
