namespace Gloomrun.Content.Screens;

/// <summary>While it is shown, the spend events name this shop and tab.</summary>
public sealed class ShopName(string shop, string tab = "") : Component
{
    private readonly StringVariable activeShop = Assets.Get<StringVariable>("activeShop");
    private readonly StringVariable activeTab = Assets.Get<StringVariable>("activeShopTab");

    protected override void OnEnabled() => (activeShop.Value, activeTab.Value) = (shop, tab);

    protected override void OnDisabled()
    {
        // The next tab may have been shown before this one was hidden.
        if (activeShop.Value == shop && activeTab.Value == tab) (activeShop.Value, activeTab.Value) = ("", "");
    }
}
