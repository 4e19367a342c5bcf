namespace Gloomrun.Content.Screens;

internal static class OutfitsTab
{
    public static SceneObject Build() => Ui.Layer("Outfits tab").FadesIn().With(
        Ui.Title("Outfits").AtTop(250),
        Ui.Icon("outfit", 320).Bobs());

    /// <summary>Adds whatever badge or lock the tab's button in the bar carries.</summary>
    public static Widget<Button> Dress(Widget<Button> tabButton) => tabButton;
}
