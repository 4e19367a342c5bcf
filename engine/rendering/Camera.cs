namespace Gloomrun.Engine;

/// <summary>Looks along its object's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The newest enabled camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in LiveList<Camera>.Current)
            {
                if (camera.Target is null) main = camera;
            }
            return main;
        }
    }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 120;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>When set, this camera sees only that tree, and no other camera sees it.</summary>
    public SceneObject? Stage { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateLookToLeftHanded(SceneObject.Position, SceneObject.Forward, SceneObject.Rotation.Rotate(Vector3.UnitY));

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Size.X / Size.Y, Near, Far);

    private Vector2 Size => Target?.Size ?? Screen.Size;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return (new Vector2(clip.X, clip.Y) / Math.Max(Math.Abs(clip.W), 1e-4f) + Vector2.One) / 2 * Size;
    }

    protected override void OnEnabled() => LiveList<Camera>.Current.Add(this);

    protected override void OnDisabled() => LiveList<Camera>.Current.Remove(this);
}
