namespace Gloomrun.Content.Screens;

internal static class QuestsTab
{
    public static SceneObject Build() => Ui.Layer("Quests tab").FadesIn().With(
        Ui.Title("Quests").AtTop(250),
        Ui.Icon("quests", 320).Bobs());

    /// <summary>Adds whatever badge or lock the tab's button in the bar carries.</summary>
    public static Widget<Button> Dress(Widget<Button> tabButton) => tabButton;
}
