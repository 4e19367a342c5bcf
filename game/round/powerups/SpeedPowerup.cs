/*
 * Changes its holder's movement speed while active, by a bonus and a mode that variables can
 * override.
 */
namespace Norvane.Duskhollow.Powerups;

public sealed class SpeedPowerup : PowerupAsset
{
    public float speedBonus;
    public FloatVariable? speedBonusOverrideVar;
    public FloatStat.Modifier mode = FloatStat.Modifier.Additive;
    public FloatStatModeVariable? modeOverrideVar;

    public float SpeedBonus => speedBonusOverrideVar?.Value ?? speedBonus;
    public FloatStat.Modifier Mode => modeOverrideVar?.Value ?? mode;

    public override PowerupInstance GenerateInstance() => new Instance(this);

    private sealed class Instance(SpeedPowerup powerup) : PowerupInstance(powerup)
    {
        private ICharacterMovement Movement => holder.SceneObject.Get<ICharacterMovement>();

        /// <summary>
        /// Bonus and mode are read once, here, so later changes to the variables wait for another
        /// activation. The instance is the key by which OnFinish removes the modifier.
        /// </summary>
        protected override void OnBegin() => Movement.AddSpeedModifier(this, powerup.SpeedBonus, powerup.Mode);

        protected override void OnFinish() => Movement.RemoveSpeedModifier(this);
    }
}
