namespace Gloomrun.Content.Screens;

internal static class ChallengeSlot
{
    public static SceneObject Build() => SideButton.Build("Challenge", "flag");
}
