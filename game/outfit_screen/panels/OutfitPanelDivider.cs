/*
 * Heads one rarity's group and holds the area for its buttons, spawned on creation so that
 * SelectionPanel can read it straight after Init.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>A rarity's heading. It puts the area for that rarity's buttons right after itself.</summary>
public sealed class OutfitPanelDivider : Component
{
    public required Setup[] setups;
    public required Text label;
    public required Template contentAreaTemplate;

    public SceneObject contentArea { get; private set; } = null!;

    public void Init(CustomizationItemRarity rarity)
    {
        // Throws unless setups holds exactly one entry for the rarity, so a new rarity needs one
        // too.
        var setup = setups.Single(candidate => candidate.rarity == rarity);
        (label.Value, label.Color) = (setup.name, setup.labelColor);
    }

    protected override void OnCreated() => contentArea = contentAreaTemplate.Spawn(SceneObject.Parent);

    public sealed record Setup(CustomizationItemRarity rarity, Color labelColor)
    {
        public string name => rarity.ToString();
    }
}
