namespace Gloomrun.Content.Round;

public static class RoundCamera
{
    public const float Pitch = 55;

    /// <summary>A long lens from far off, which shows about 14 units across and keeps walls from leaning.</summary>
    public static SceneObject Build() => new SceneObject("Camera") { LocalRotation = Turn.Euler(Pitch, 0, 0) }.With(
        new Camera { FieldOfView = 33, Near = 8 },
        new FollowCamera
        {
            CameraDistance = Variables.Float("cameraDistance").Value,
            TargetOffset = Vector3.UnitY * 0.8f,
            LookAheadTime = 0.38f,
            LookAheadSmoothing = 0.55f,
        });

    /// <summary>Where the view may be centred so that it shows the level's walls, and little of what lies beyond.</summary>
    public static Rect Within(Rect level) => Rect.Between(level.Min + new Vector2(4.6f, 8.5f), level.Max - new Vector2(4.6f, 9));

    /// <summary>Sound has no place of its own, so only what happens in view is heard.</summary>
    public static bool IsInView(Vector3 point) => Camera.Main is { } camera && Screen.Area.Contains(camera.WorldToScreen(point));
}
