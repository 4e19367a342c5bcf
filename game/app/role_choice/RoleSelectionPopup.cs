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
        roleRandomizer.RegisterResult(result, randomized: true);
        Wait.ForFramesThenDo(() =>
        {
            roleVariable.Value = result;
            Close();
            resultCallback(result);
        }, 2);
    }
}
