/*
 * Builds a wardrobe page for any kind of customization asset. Build gives the caller's selection
 * panel its model, purchase panel, list and divider template, then attaches it to that list. Each
 * divider made from the template brings its own four-column grid.
 */
using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content.Screens;

/// <summary>A scrolling list of cards, four abreast, under a heading for each rarity.</summary>
internal static class WardrobePage
{
    private const float Gap = 18;

    public static SceneObject Build<T>(OutfitSelectionPanelBase<T> panel, CharacterVisuals model, OutfitPurchasePanel purchasePanel)
        where T : CustomizationAssetBase
    {
        var list = Ui.List(Screen.Width, OutfitsTab.SheetHeight - Ui.Line, spacing: 12, padding: 16);
        (panel.model, panel.purchasePanel, panel.buttonPanel, panel.dividerTemplate) = (model, purchasePanel, list.Inside, new(Divider));
        // AtTop places the centre, and the list starts one line below the sheet's top. With a
        // sheet height of 1000 and a line of 10, it is 990 tall, centred at 505, and spans 10 to
        // 1000.
        return list.AtTop(OutfitsTab.SheetTop + (OutfitsTab.SheetHeight + Ui.Line) / 2).With(panel);
    }

    private static SceneObject Divider() => Ui.Group("Divider", Screen.Width, 58)
        .With(Ui.Label("", 48).AtLeft(40).LeftAligned().As(out var heading))
        .With(new OutfitPanelDivider
        {
            label = heading,
            contentAreaTemplate = new(() => Ui.Grid(4, ItemCards.Width, ItemCards.Height, Gap)),
            setups =
            [
                new(CustomizationItemRarity.Rare, Palette.Sky),
                new(CustomizationItemRarity.Epic, Palette.Gem),
                new(CustomizationItemRarity.Legendary, Palette.Lantern),
            ],
        });
}
