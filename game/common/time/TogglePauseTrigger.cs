/*
 * Lets an event pause or resume the game through the TimeManager singleton.
 */
namespace Norvane.Common.TimeManagement;

public sealed class TogglePauseTrigger : Component
{
    public void Fire() => TimeManager.Instance.TogglePause();
}
