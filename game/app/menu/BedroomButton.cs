/*
 * Compares the player's level with the unlock level once, at the start, and leaves the button as
 * it is or gives it its locked look. A click on the open button logs the visit and changes the
 * scene.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.MainMenu;

/// <summary>Leads to the bedroom, or says at which level it will.</summary>
public sealed class BedroomButton : ClickHandler
{
    public required Graphic buttonImage;
    public required CanvasGroup buttonLockedCG;
    public required Text levelText;
    public required BedroomNotificationIndicator notificationIndicator;
    public required int levelToUnlock;

    protected override void OnStart()
    {
        // The unlock level itself counts as open: with 5, level 4 shows "Level 5" and level 5
        // opens the room.
        var isOpen = ProgressManager.Instance.mapProgress.CurrentLevelDisplayNumber >= levelToUnlock;
        notificationIndicator.SceneObject.Active = isOpen;
        if (isOpen) return;
        // Keeps the button from being used while locked, as OnClick does not check the level.
        button.Interactable = false;
        buttonImage.Color = Color.Clear;
        buttonLockedCG.Alpha = 1;
        levelText.Value = $"Level {levelToUnlock}";
    }

    protected override void OnClick()
    {
        AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.BedroomScreenOpen);
        SceneChanger.Instance.GoToBedroom();
    }
}
