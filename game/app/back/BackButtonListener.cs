namespace Norvane.Duskhollow.UI;

/// <summary>Turns the back key into an event for the whole run. Only Android has such a key.</summary>
public sealed class BackButtonListener : Component
{
    /// <summary>While it is up, the key does nothing.</summary>
    public FlagVariable? lockFlag;

    private bool isAndroidDevice;

    public static event Action OnBackButtonTapped
    {
        add => Run.Current.Shared<Subscribers>().all += value;
        remove => Run.Current.Shared<Subscribers>().all -= value;
    }

    protected override void OnCreated()
    {
        isAndroidDevice = Device.Current.Platform == DevicePlatform.Android;
        if (isAndroidDevice)
        {
            SceneObject.SetParent(null);
            SceneObject.KeepBetweenScenes();
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        if (!isAndroidDevice || !InputSystem.Current.BackPressedThisFrame || lockFlag is { IsUp: true }) return;
        UiSystem.Current.Selected = null;
        Run.Current.Shared<Subscribers>().all?.Invoke();
    }

    private sealed class Subscribers
    {
        public Action? all;
    }
}
