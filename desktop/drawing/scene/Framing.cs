/*
 * Places a narrow camera so that a model, or a given sphere, fills the picture. Without a given
 * frame, Measure takes the box of all enabled mesh vertices along the camera's own axes, and Of
 * backs away from its centre until it fits.
 */
namespace Gloomrun.Desktop;

/// <summary>Finds the viewpoint from which a model fills its picture.</summary>
internal static class Framing
{
    private const float FieldOfView = 12;
    private const float Margin = 1.1f;

    public static Viewpoint Of(SceneObject model, Vector3 angles, (Vector3 Center, float Radius)? frame, float aspect)
    {
        var rotation = Turn.Euler(angles);
        var (center, half) = frame is var (middle, radius) ? (middle, new Vector3(radius)) : Measure(model, rotation);
        // Half the height over the tangent of half the angle: a half height of 1 needs about 9.5.
        // A wide model is limited by its width over the aspect instead.
        var distance = Math.Max(half.Y, half.X / aspect) / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) + (frame is null ? half.Z / 2 : 0);
        return new Viewpoint(center - rotation.Rotate(Vector3.UnitZ) * distance, rotation, FieldOfView, aspect, distance / 4, distance * 2);
    }

    private static (Vector3 Center, Vector3 Half) Measure(SceneObject model, Quaternion rotation)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var toView = Quaternion.Conjugate(rotation);
        foreach (var renderer in model.FindAllBelow<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            var bones = (renderer as JointedRenderer)?.Bones;
            if (bones is []) continue;
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = toView.Rotate((bones?[vertex.Bone] ?? renderer.SceneObject).ToWorld(vertex.Position));
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        // With no vertices the bounds stay inverted, and a unit box around the model's position
        // stands in.
        return min.X < max.X ? (rotation.Rotate((min + max) / 2), (max - min) / 2 * Margin) : (model.Position, Vector3.One);
    }
}
