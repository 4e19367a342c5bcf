namespace Norvane.Common;

/// <summary>Shows one model, turning, on a stage inside the UI.</summary>
public sealed class UIMeshCapture : Component
{
    public required SceneObject targetSpot;
    public float rotatePeriod = 3;

    private SceneObject? spawned;

    public void Show(Template model)
    {
        Clear();
        spawned = model.Spawn(targetSpot);
        spawned.TweenSpin(Vector3.UnitY, 360, rotatePeriod).Eased(Ease.Linear).Looped();
    }

    public void Clear()
    {
        spawned?.Destroy();
        spawned = null;
    }
}
