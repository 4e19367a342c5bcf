namespace Norvane.Duskhollow.Customization;

/// <summary>The clothing that a character or a skin selects. Not an item: nobody owns or buys it.</summary>
public sealed class SuitAsset : Asset
{
    public required Template modelReference;
}
