namespace Norvane.Duskhollow.Props;

/// <summary>An aid for putting levels together: fits a fence of any length from three pieces. It does nothing in a running game.</summary>
public sealed class DynamicFence : Component
{
    public bool refreshEnabled;
    public Vector3 scaleGlobal = Vector3.One;
    public SceneObject? fenceRRef;
    public SceneObject? fenceLRef;
    public SceneObject? fenceR;
    public SceneObject? fenceL;
    public SceneObject? fenceMiddle;
    public SceneObject? fenceMiddleLenRef;

    public void Refresh()
    {
        if (!refreshEnabled || SceneObject.ActiveInScene) return;
        SceneObject.WorldScale = scaleGlobal;
        Place(fenceR, fenceRRef);
        Place(fenceL, fenceLRef);
        if (fenceMiddle is null || fenceMiddleLenRef is null) return;
        fenceMiddle.LocalScale = fenceMiddle.LocalScale with { Z = SceneObject.ToLocal(fenceMiddleLenRef.Position).Z };
    }

    private static void Place(SceneObject? piece, SceneObject? reference)
    {
        if (piece is not null && reference is not null) (piece.Position, piece.Rotation) = (reference.Position, reference.Rotation);
    }
}
