/*
 * Copies the variable's value into the chosen setting on every update, so a change made to that
 * setting elsewhere lasts only until the next one. The rotation cases turn the object itself,
 * while the others write to the camera fetched at start.
 */
namespace Norvane.Common;

/// <summary>Lets a variable drive one setting of the follow camera on its object.</summary>
public sealed class FollowCameraParameterByVariable : Component
{
    public FloatVariable? variable;
    public Parameter parameter;

    private FollowCamera cam = null!;

    public enum Parameter { CameraDistance, RotationX, RotationY, LookAheadTime, LookAheadSmoothing }

    protected override void OnStart()
    {
        if (variable is null) Log.Warning($"Variable is not set, so will be ignored ({SceneObject})");
        cam = SceneObject.Get<FollowCamera>();
    }

    protected override void OnUpdate()
    {
        // Without a variable nothing is written, and the setting stays as it is.
        if (variable?.Value is not { } value) return;
        switch (parameter)
        {
            case Parameter.CameraDistance: cam.CameraDistance = value; break;
            // Only X is replaced; Y and Z are carried over from the current rotation.
            case Parameter.RotationX: SceneObject.Rotation = Turn.Euler(SceneObject.Rotation.ToEuler() with { X = value }); break;
            case Parameter.RotationY: SceneObject.Rotation = Turn.Euler(SceneObject.Rotation.ToEuler() with { Y = value }); break;
            case Parameter.LookAheadTime: cam.LookAheadTime = value; break;
            case Parameter.LookAheadSmoothing: cam.LookAheadSmoothing = value; break;
            default: throw new NotImplementedException();
        }
    }
}
