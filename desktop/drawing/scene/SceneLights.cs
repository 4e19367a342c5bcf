/*
 * Keeps the sun, the ambient light and the lamps of one picture as vectors ready for upload. Reset
 * starts a picture with the usual light, Set and Add fill in the scene's own, and Reaching then
 * picks lamps for each lit mesh.
 */
namespace Gloomrun.Desktop;

/// <summary>The light of one picture, in the form that the shader takes.</summary>
internal sealed class SceneLights
{
    private const int LampsPerMesh = 4;
    private const float LampStrength = 0.3f;
    private static readonly Lighting Usual = new();

    private readonly List<(Vector4 PlaceAndRange, Vector4 Color)> lamps = [];
    /// <summary>
    /// Two vectors for each lamp, place then colour. Reaching overwrites it on each call.
    /// </summary>
    private readonly Vector4[] nearby = new Vector4[LampsPerMesh * 2];

    public Vector4[] Sun { get; } = new Vector4[3];

    public void Reset(in Viewpoint view)
    {
        lamps.Clear();
        Set(Usual, view);
    }

    public void Set(Lighting lighting, in Viewpoint view)
    {
        var direction = lighting.Direction.Normalized();
        // The direction is given along the camera's axes, so the light turns with the view.
        Sun[0] = new Vector4(view.Right * direction.X + view.Up * direction.Y + view.Forward * direction.Z, 0);
        (Sun[1], Sun[2]) = (ToVector(lighting.Sun), ToVector(lighting.Ambient));
    }

    public void Add(Light lamp) =>
        lamps.Add((new Vector4(lamp.SceneObject.Position, lamp.Range), ToVector(lamp.Color) * lamp.Intensity * LampStrength));

    /// <summary>Place and colour of the lamps that reach this sphere; good until the next call.</summary>
    public ReadOnlySpan<Vector4> Reaching(Vector3 center, float radius)
    {
        var count = 0;
        foreach (var (place, color) in lamps)
        {
            // Takes the first four in the order added, not the nearest. A range of 5 reaches a
            // sphere of radius 1 up to distance 6.
            if (count == nearby.Length || Vector3.Distance(place.AsVector3(), center) > radius + place.W) continue;
            (nearby[count++], nearby[count++]) = (place, color);
        }
        return nearby.AsSpan(0, count);
    }

    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);
}
