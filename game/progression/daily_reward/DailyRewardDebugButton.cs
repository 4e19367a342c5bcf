using Norvane.Common.Security;

namespace Norvane.Duskhollow.PrizePacks;

/// <summary>Cuts every cooldown on the trusted clock down to a few seconds.</summary>
public sealed class DailyRewardDebugButton : Component
{
    public float value = 15;

    public void SetDebugCooldown() => UnbiasedTimeCooldown.DebugCooldownOverride = value;

    public void SetCommonCooldown() => SetDebugCooldown();
}
