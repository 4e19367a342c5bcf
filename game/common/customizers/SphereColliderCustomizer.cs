namespace Norvane.Common;

/// <summary>Lets a variable set the radius of the sphere on its object.</summary>
public sealed class SphereColliderCustomizer : Component
{
    public FloatVariable? RadiusOverride;

    private SphereCollider col = null!;

    protected override void OnCreated() => col = SceneObject.Get<SphereCollider>();

    protected override void OnUpdate()
    {
        if (RadiusOverride is not null) col.Radius = RadiusOverride.Value;
    }
}
