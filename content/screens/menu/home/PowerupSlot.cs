namespace Gloomrun.Content.Screens;

internal static class PowerupSlot
{
    public static SceneObject Build() => Ui.Group("Powerup slot", SideButton.Size, SideButton.Size);
}
