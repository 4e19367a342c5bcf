namespace Norvane.Common;

/// <summary>
/// Draws a sector on the floor, cut short by whatever blocks the sensor's sight. It is half as wide as the sensor's cone
/// and is turned by half its own width about <see cref="axis"/>, so one for the up axis and one for the down axis make the whole cone.
/// </summary>
public sealed class LineOfSightDisplay : ShapeRenderer
{
    private const int Slices = 16;

    public LineOfSight? lineOfSight;
    public float scale = 1;
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>The share of its opacity that is left at the eye; it has all of it at the rim.</summary>
    public float centerOpacity = 1;

    public LineOfSightDisplay() => Material = Material.Decal;

    public override void Write(Triangles triangles, in Viewpoint view)
    {
        if (!lineOfSight.Exists()) return;
        var eye = SceneObject.Position with { Y = 0 };
        var radius = lineOfSight.range * scale * SceneObject.WorldScale.X;
        if (radius <= 0) return;

        var middle = (SceneObject.Rotation * Turn.About(axis, lineOfSight.coneAngle / 2)).Rotate(Vector3.UnitZ);
        var center = triangles.AddVertex(eye, Shade(0));
        for (var i = 0; i <= Slices; i++)
        {
            var direction = Turn.Euler(0, lineOfSight.coneAngle * ((float)i / Slices - 0.5f), 0).Rotate(middle);
            var length = Physics.Raycast(eye, direction, radius, lineOfSight.obstacleMask)?.Distance ?? radius;
            var rim = triangles.AddVertex(eye + direction * length, Shade(length / radius));
            if (i > 0) triangles.AddTriangle(center, rim - 1, rim);
        }
    }

    private Color Shade(float outward) => Color with { A = Color.A * float.Lerp(centerOpacity, 1, outward) };
}
