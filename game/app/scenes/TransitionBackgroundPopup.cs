namespace Norvane.Duskhollow;

/// <summary>A plain cover that stays until the next scene has come.</summary>
public sealed class TransitionBackgroundPopup : Popup
{
    protected override void OnStart() => Gloomrun.Engine.Scenes.ActiveChanged += OnSceneChanged;

    protected override void OnDestroyed() => Gloomrun.Engine.Scenes.ActiveChanged -= OnSceneChanged;

    private void OnSceneChanged(string previous, string next) => CloseOnce();
}
