namespace Norvane.Basics.UI;

/// <summary>A screen on one of the global canvases. It outlives scenes and stays until it is closed.</summary>
public class Popup : Component
{
    /// <summary>Empty means the default canvas.</summary>
    public string canvasId = "";

    public event Action? Closed;

    /// <summary>It has been closed and goes at the end of the frame.</summary>
    public bool IsClosed { get; private set; }

    public static T Spawn<T>() where T : Popup => PopupManager.Instance.Spawn<T>();

    /// <summary>Raises <see cref="Closed"/> every time it is called.</summary>
    public void Close()
    {
        IsClosed = true;
        Closed?.Invoke();
        SceneObject.Destroy();
    }

    /// <summary>For a popup with several ways to close: two of them in one frame would skip a step of a sequence.</summary>
    public void CloseOnce()
    {
        if (!IsClosed) Close();
    }
}

/// <summary>Spawned at start-up, when the settings ask for it.</summary>
public sealed class OverlayPopup : Popup;
