namespace Norvane.Common;

/// <summary>Has no meshes of its own; it hands its override down to the overriders attached to it.</summary>
public sealed class MaterialOverriderNode : MaterialOverrider
{
    public MaterialOverrider[] childrenToAttach = [];

    protected override bool FindRenderers => false;

    protected override bool IsValid(Renderer renderer) => false;

    protected override void OnCreated()
    {
        foreach (var child in childrenToAttach) child.SetParent(this);
        base.OnCreated();
    }
}
