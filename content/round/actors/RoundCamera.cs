namespace Gloomrun.Content.Round;

public static class RoundCamera
{
    public static SceneObject Build() =>
        new SceneObject("Camera") { LocalRotation = Turn.Euler(55, 0, 0) }.With(new Camera(), new FollowCamera { CameraDistance = 34, LookAheadTime = 0.2f });
}
