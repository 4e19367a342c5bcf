namespace Norvane.Duskhollow.Session;

/// <summary>Shows the progress of one side: tasks done for the crew, catches for the impostor.</summary>
public sealed class TaskBar : Component
{
    public Mode mode;
    public required Text impostorText;
    public required Text crewmateText;
    public required Image barImage;
    public Image? taskImage;
    public required Sprite impostorBarImage;

    private GameplaySession session = null!;

    public enum Mode { PlayerTeam, OpposingTeam }

    private bool ShowImpostor => Shows(PlayerRole.Impostor);
    private bool ShowCrewmate => Shows(PlayerRole.Crewmate);

    protected override void OnStart()
    {
        session = World.Get<GameplaySession>();
        // A retried round may be ready before the HUD starts.
        if (session.HasPrepared) Refresh();
        else session.SessionPrepared += Refresh;
    }

    private bool Shows(PlayerRole side)
    {
        var role = session.playerRoleVariable.Value;
        return role != PlayerRole.Inactive && (role == side) != (mode == Mode.OpposingTeam);
    }

    private void Refresh()
    {
        if (ShowImpostor)
        {
            barImage.Sprite = impostorBarImage;
            taskImage?.SceneObject.Active = false;
        }
        (impostorText.SceneObject.Active, crewmateText.SceneObject.Active) = (ShowImpostor, ShowCrewmate);
    }
}
