namespace Norvane.Duskhollow;

public interface ICharacterMovement
{
    bool Enabled { get; set; }
    Vector3 Direction { get; }
    Vector3 Velocity { get; }

    /// <param name="velocity">In multiples of the character's speed.</param>
    void WarpTo(Vector3 position, Vector3 velocity);

    /// <summary>Adds the modifier owned by <paramref name="id"/>, or replaces it.</summary>
    void AddSpeedModifier(object id, float value, FloatStat.Modifier modifier);

    void RemoveSpeedModifier(object id);
}
