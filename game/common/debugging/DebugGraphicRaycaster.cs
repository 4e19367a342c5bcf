namespace Norvane.Common;

/// <summary>Logs, twice a second, everything under the pointer that could catch it.</summary>
public sealed class DebugGraphicRaycaster : Component
{
    private readonly IntervalTimer intervalTimer = new(0.5f);

    protected override void OnStart() => intervalTimer.Restart();

    protected override void OnUpdate()
    {
        if (!intervalTimer.SimpleCheck()) return;
        foreach (var piece in World.FindAll<UiComponent>())
        {
            if (piece.RaycastTarget && piece.Rect.Contains(InputSystem.Current.PointerPosition)) Log.Info($"Hit {piece.SceneObject.Name}");
        }
    }
}
