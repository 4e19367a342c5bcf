/*
 * Shows a turning wheel, waits at least ShortestStay, then loads the scene. Once the load is done
 * it closes itself and only then runs the callback, so a follow-up can look for objects in the new
 * scene.
 */
namespace Norvane.Duskhollow.Scenes;

/// <summary>Covers the screen while one scene gives way to the next.</summary>
public sealed class LoadScenePopup : Popup
{
    private const float ShortestStay = 0.2f;

    public required UiRect wheelTransform;

    public void LoadScene(string scene, Action? callback = null) => StartRoutine(Load(scene, callback));

    protected override void OnStart() => wheelTransform.SceneObject.TweenSpin(Vector3.UnitZ, 180, 0.5f).Eased(Ease.Linear).Looped();

    private IEnumerable<Yield> Load(string scene, Action? callback)
    {
        yield return Yield.Seconds(ShortestStay);
        var load = World.Load(scene);
        yield return Yield.Until(() => load.IsDone);
        Close();
        callback?.Invoke();
    }
}
