/*
 * Builds the outfit tab: the fitting room, four pages of items on a sheet, the checkout, and the
 * OutfitScreen that receives the item panels and their tab buttons. The order of the first steps
 * matters, as the fitting room yields the model and the checkout yields the purchase panel, and
 * the pages take both. After that one OutfitPanelStateVariable ties the parts together: the tab
 * buttons carry it, and a listener per page activates the page that matches. Dress serves the
 * menu's tab bar instead.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>The fitting room above, and below it a cream sheet with four tabs of items.</summary>
internal static class OutfitsTab
{
    public const float SheetTop = 945;
    /// <summary>
    /// What remains between the sheet's top and the tab bar: Screen.Height less 205 less 945. A
    /// taller bar therefore shortens the sheet.
    /// </summary>
    public const float SheetHeight = Screen.Height - TabBar.Height - SheetTop;

    public static SceneObject Build()
    {
        var tab = Variables.The<OutfitPanelStateVariable>();
        var fittingRoom = FittingRoom.Build(tab, out var model);
        var checkout = Checkout.Build(out var purchasePanel);
        // The panel is kept in a variable because two places need the same instance: its wardrobe
        // page, and OutfitScreen further down.
        var characters = new CharacterSelectionPanel { buttonTemplate = Cards(() => new CharacterSelectButton()), changeAnimation = "Wave" };
        var skins = new SkinsSelectionPanel { buttonTemplate = Cards(() => new SkinSelectButton()), changeAnimation = "TryOn" };
        var weapons = new WeaponSelectionPanel { buttonTemplate = Cards(() => new WeaponSelectButton()), changeAnimation = "ShowWeapon" };
        // The order must follow the values of OutfitPanelState, as the loop below casts each index
        // to it. The powerup page makes its own panel and hands it out.
        SceneObject[] pages =
        [
            WardrobePage.Build(characters, model, purchasePanel),
            WardrobePage.Build(skins, model, purchasePanel),
            WardrobePage.Build(weapons, model, purchasePanel),
            PowerupPage.Build(model, purchasePanel, out var powerups),
        ];

        // The sheet's panel is one Ui.Line larger than its area on every side, so its left and
        // right edges fall just outside the screen. The tab buttons are captured while the row is
        // built, which is why OutfitScreen comes in a later With.
        var screen = Ui.Layer("Outfits tab").FadesIn().With(
            fittingRoom,
            Ui.Panel(Screen.Width + 2 * Ui.Line, SheetHeight + 2 * Ui.Line, radius: 0).AtTop(SheetTop + SheetHeight / 2),
            Ui.Row(8).AtTop(SheetTop - 44).With(
                WardrobeTab(tab, OutfitPanelState.Characters, OutfitRewardNotificationBadge.ItemType.Characters, out var charactersButton),
                WardrobeTab(tab, OutfitPanelState.Skins, OutfitRewardNotificationBadge.ItemType.Skins, out var skinsButton),
                WardrobeTab(tab, OutfitPanelState.Weapons, OutfitRewardNotificationBadge.ItemType.Weapons, out var weaponsButton),
                PowerupsTab(tab, out var powerupsButton)))
            .With(pages).With(checkout)
            .With(new OutfitScreen
            {
                characterPanel = characters, skinPanel = skins, weaponPanel = weapons, powerUpPanel = powerups,
                characterPanelButton = charactersButton, skinPanelButton = skinsButton,
                weaponPanelButton = weaponsButton, powerupPanelButton = powerupsButton,
            });
        foreach (var (index, page) in pages.Index())
        {
            var state = (OutfitPanelState)index;
            // The enum name doubles as the shop's name: Weapons gives "weapons". Renaming a member
            // of OutfitPanelState changes this string too.
            page.Inactive().Add(new ShopName("outfits", $"{state}".ToLowerInvariant()));
            screen.Add(
                new ToggleMultiObjectConditionListener { variable = tab, condition = OutfitPanelStateVariable.Is(state), objects = [page] });
        }
        return screen;
    }

    /// <summary>The badge counts the free powerup too, so it waits until that can be taken.</summary>
    public static Widget<Button> Dress(Widget<Button> tabButton) =>
        tabButton.With(PowerupLock.WhileOpen(Badge(OutfitRewardNotificationBadge.ItemType.All)).At(70, 66));

    /// <summary>
    /// Each run of the template calls create, so no two cards share a button component. The star
    /// must be enabled before ItemCards.Outfit is called, because that method reads the setting
    /// once, while it builds the card.
    /// </summary>
    private static Template<WardrobeSelectButton<T>> Cards<T>(Func<WardrobeSelectButton<T>> create) where T : CustomizationAssetBase => new(() =>
    {
        var button = create();
        button.starCollectEnabled = true;
        return ItemCards.Outfit(button);
    });

    private static SceneObject WardrobeTab(OutfitPanelStateVariable tab, OutfitPanelState state, OutfitRewardNotificationBadge.ItemType counts,
        out OutfitPanelStateButton button) => Tab($"{state}", tab, state, out button).With(Badge(counts).AtTopRight(22, 0));

    /// <summary>
    /// Tab and lock are both built at once, inside a group of fixed size, so the row keeps its
    /// layout when one replaces the other. It also means that button is assigned while powerups are
    /// still locked, and OutfitScreen gets a button either way.
    /// </summary>
    private static SceneObject PowerupsTab(
        OutfitPanelStateVariable tab, out OutfitPanelStateButton button) => Ui.Group("Fourth tab", 258, 100).With(
        PowerupLock.WhileOpen(Tab("Powerups", tab, OutfitPanelState.PowerUps, out button).Tracked("powerupsTab")
            .With(Badge(OutfitRewardNotificationBadge.ItemType.Powerups).AtTopRight(22, 0))),
        PowerupLock.WhileLocked(Ui.Tappable("Powerups lock", 258, 100, ButtonPresetType.Error).With(
            Ui.Panel(258, 100, Palette.Night, 28),
            Ui.Amount("lock", $"Level {PowerupLock.Level}", 38, Palette.Lilac, 230))));

    /// <summary>
    /// The look asks tab.Value through a lambda, so it follows the variable even when something
    /// other than this button changes it.
    /// </summary>
    private static Widget<Button> Tab(string name, OutfitPanelStateVariable tab, OutfitPanelState state, out OutfitPanelStateButton button) =>
        Ui.Tab(name, () => tab.Value == state, 258).With(button = new OutfitPanelStateButton { variable = tab, value = state });

    /// <summary>
    /// The outer group's component says which rewards count, and the inner badge's component gets
    /// the text that shows the number.
    /// </summary>
    private static SceneObject Badge(OutfitRewardNotificationBadge.ItemType counts) => Ui.Group("Rewards", 56, 56)
        .With(Ui.Badge().As(out var number).With(new NumberNotificationBadge { text = number }))
        .With(new OutfitRewardNotificationBadge { type = counts });
}
