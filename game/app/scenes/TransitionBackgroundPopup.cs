namespace Norvane.Duskhollow;

/// <summary>A plain cover that stays until the next scene has come.</summary>
public sealed class TransitionBackgroundPopup : Popup
{
    protected override void OnStart() => World.ActiveChanged += OnSceneChanged;

    protected override void OnDestroyed() => World.ActiveChanged -= OnSceneChanged;

    private void OnSceneChanged(string previous, string next) => CloseOnce();
}
