namespace Norvane.Common;

/// <summary>Lets variables set the size of the sensor on its object.</summary>
public sealed class LineOfSightCustomizer : Component
{
    public FloatVariable? ConeAngleOverride;
    public FloatVariable? RangeOverride;

    private LineOfSight lineOfSight = null!;

    protected override void OnCreated() => lineOfSight = SceneObject.Get<LineOfSight>();

    protected override void OnUpdate()
    {
        if (ConeAngleOverride is not null) lineOfSight.coneAngle = ConeAngleOverride.Value;
        if (RangeOverride is not null) lineOfSight.range = RangeOverride.Value;
    }
}
