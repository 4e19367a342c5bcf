/*
 * Follows a crewmate's death with a popup and then a pin that shows for a limited time. Announce
 * starts the pin timer, either at once or when the popup closes. Each update turns that timer into
 * a yes or no, and the change checker calls the pin trigger only when the answer flips.
 */
namespace Norvane.Duskhollow.Crewmate;

public sealed class CrewmateDeathAnouncementPopup : Popup;

/// <summary>Announces that its crewmate was caught and then points out where it lies.</summary>
public sealed class CrewmateDeathAnouncementTrigger : Component
{
    public float pinTime = 2;
    public required FlagVariable showingAnnouncementVariable;
    public required ManualPinTrigger pinTrigger;

    private readonly Timer deathPinTimer = new();
    private ChangeChecker<bool> showPinChecker = null!;

    protected override void OnStart()
    {
        showPinChecker = new ChangeChecker<bool>(false, ShowPinChanged);
        var crewmate = SceneObject.GetAbove<CrewmateCharacter>();
        crewmate.Dead += Announce;
        // With the timer stopped, the next update takes the pin away.
        crewmate.Revived += _ => deathPinTimer.ClearAndStop();
    }

    protected override void OnUpdate() => showPinChecker.Value = deathPinTimer.IsActive && deathPinTimer.ElapsedSeconds < pinTime;

    protected override void OnDisabled() => pinTrigger.HidePin();

    private void Announce(CrewmateCharacter crewmate)
    {
        if (showingAnnouncementVariable.IsUp) PinIfStillDown(crewmate);
        else Popup.Spawn<CrewmateDeathAnouncementPopup>().Closed += () => PinIfStillDown(crewmate);
    }

    private void PinIfStillDown(CrewmateCharacter crewmate)
    {
        // The crewmate may have been revived while the popup was open.
        if (!crewmate.IsAlive) deathPinTimer.Restart();
    }

    private void ShowPinChanged(bool show)
    {
        if (show) pinTrigger.ShowPin();
        else pinTrigger.HidePin();
    }
}
