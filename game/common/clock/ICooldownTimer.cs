/*
 * The read side of a cooldown: what remains, whether it is over, and whether its clock can be
 * relied on.
 */
namespace Norvane.Common.Security;

public interface ICooldownTimer
{
    TimeSpan RemainingTime { get; }
    bool IsUp { get; }
    bool IsTimeValid { get; }
}
