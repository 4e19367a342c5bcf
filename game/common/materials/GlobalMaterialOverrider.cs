namespace Norvane.Common;

/// <summary>Gives every mesh in the scene one material, for good.</summary>
public sealed class GlobalMaterialOverrider : Component
{
    public required Material overrideMaterial;

    public void Fire()
    {
        foreach (var mesh in World.FindAll<MeshRenderer>()) mesh.Material = overrideMaterial;
    }
}
