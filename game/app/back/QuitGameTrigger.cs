namespace Norvane.Duskhollow.UI;

/// <summary>Offers to quit when the back key has nothing left to close.</summary>
public sealed class QuitGameTrigger : Component
{
    /// <summary>Full-screen panels that count like popups.</summary>
    public SceneObject[] screenPanels = [];

    public void CheckConditions()
    {
        if (OpenPopups.All.Count == 0 && !screenPanels.Any(panel => panel.ActiveInScene)) Trigger();
    }

    public void Trigger() => Popup.Spawn<QuitGamePopup>();

    protected override void OnEnabled() => BackButtonListener.OnBackButtonTapped += CheckConditions;

    protected override void OnDisabled() => BackButtonListener.OnBackButtonTapped -= CheckConditions;
}
