namespace Gloomrun.Content.Round;

/// <summary>Makes a pickup pop up when it appears, then bob and sway in a wave with its neighbours.</summary>
internal sealed class Hovering : Component
{
    private float shownAt;

    public float Height { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    protected override void OnEnabled() => shownAt = Time.Now;

    protected override void OnLateUpdate()
    {
        var place = SceneObject.Parent!.Position;
        var phase = Time.Now * 3.5f + (place.X + place.Z) * 0.6f;
        SceneObject.LocalPosition = Vector3.UnitY * (Height + MathF.Sin(phase) * 0.08f);
        SceneObject.Rotation = Turn.Euler(0, MathF.Cos(phase) * Sway, 0);
        SceneObject.LocalScale = new Vector3(Ease.OutBack.At(Maths.Clamp01((Time.Now - shownAt) / 0.35f)));
    }
}
