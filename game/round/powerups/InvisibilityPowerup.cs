/*
 * Hides its holder by adding one raise to IsInvisible at the start and removing one at the end.
 */
namespace Norvane.Duskhollow.Powerups;

public sealed class InvisibilityPowerup : PowerupAsset
{
    public FlagVariable? raiseWhileActive;

    public override PowerupInstance GenerateInstance() => new Instance(this);

    private sealed class Instance(InvisibilityPowerup powerup) : PowerupInstance(powerup)
    {
        private IPlayableCharacter Character => holder.SceneObject.Get<IPlayableCharacter>();

        protected override void OnBegin()
        {
            Character.IsInvisible.AddRaise();
            // The optional flag follows the same span, so other objects can react; null means that
            // nobody is told.
            powerup.raiseWhileActive?.Raise();
        }

        protected override void OnFinish()
        {
            Character.IsInvisible.RemoveRaise();
            powerup.raiseWhileActive?.Lower();
        }
    }
}
