namespace Norvane.Duskhollow.Customization;

/// <summary>The material for one material group or costume detail.</summary>
public sealed class MaterialOverride
{
    public required string id;
    public required Material material;
}
