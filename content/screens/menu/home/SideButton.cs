namespace Gloomrun.Content.Screens;

internal static class SideButton
{
    public const float Size = 176;

    /// <summary>A cream button of the home screen, named after the word below it.</summary>
    public static Widget<Button> Build(string name, string icon) =>
        Ui.IconButton(icon, size: Size).Named(name).With(Ui.Label(name, 36, width: 196).AtBottom(-48));
}
