using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Session;

/// <summary>Decides the player's role before a round.</summary>
public sealed class RoleSelectionPopup : Popup
{
    public required PlayerRoleVariable roleVariable;

    public void Begin(Action<PlayerRole> resultCallback, PlayerRole? sessionModeOverride, bool showRoulette)
    {
        var roleRandomizer = ProgressManager.Instance.roleRandomizer;
        var result = sessionModeOverride ?? roleRandomizer.GetNewRandom();
        roleRandomizer.disableImpostor = result == PlayerRole.Impostor;
        Wait.ForFramesThenDo(2, () =>
        {
            roleVariable.Value = result;
            Close();
            resultCallback(result);
        });
    }
}
