/*
 * Holds the speed stat that movements share and calls RefreshSpeed after a modifier is added or
 * removed, so that a subclass can pass the new speed on.
 */
namespace Norvane.Duskhollow;

/// <summary>A movement whose speed can be changed by items, powerups and difficulty.</summary>
public abstract class CharacterMovement : Component, ICharacterMovement
{
    /// <summary>
    /// Built on first read, since a field initializer could not use the instance property
    /// BaseSpeed.
    /// </summary>
    public FloatStat Speed => field ??= new FloatStat(BaseSpeed);
    public abstract Vector3 Direction { get; }
    public abstract Vector3 Velocity { get; }

    protected abstract float BaseSpeed { get; }

    public abstract void WarpTo(Vector3 position, Vector3 velocity);

    public void AddSpeedModifier(object id, float value, FloatStat.Modifier modifier)
    {
        Speed.AddModifier(id, value, modifier);
        RefreshSpeed();
    }

    public void RemoveSpeedModifier(object id)
    {
        Speed.RemoveModifier(id);
        RefreshSpeed();
    }

    protected virtual void RefreshSpeed() => Speed.BaseValue = BaseSpeed;
}
