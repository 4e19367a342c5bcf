namespace Norvane.Basics.Grids;

/// <summary>For building content: it does nothing once the game runs.</summary>
public sealed class EditorSnapToGrid : Component
{
    public WorldGrid? grid;

    /// <summary>Moves its object to the centre of its tile, on the nearest grid above it unless one is set.</summary>
    public void Snap()
    {
        grid ??= SceneObject.FindAbove<WorldGrid>();
        if (grid is not null) SceneObject.Position = grid.SnapToWorld(SceneObject.Position);
    }

    protected override void OnCreated() => Enabled = false;
}
