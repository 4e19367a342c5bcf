/*
 * Keeps modifiers by owner and folds them into Value in the BaseValue setter, so writing the same
 * base again is enough to apply a change of modifiers.
 */
namespace Norvane.Common;

/// <summary>A base value with one modifier for each owner. Modifiers take effect at the next write of <see cref="BaseValue"/>.</summary>
public sealed class FloatStat(float baseValue)
{
    private readonly Dictionary<object, (float Value, Modifier Kind)> modifiers = [];

    public enum Modifier { Multiplicative, Additive }

    public float Value { get; private set; } = baseValue;

    public float BaseValue
    {
        get;
        set
        {
            field = value;
            var (product, sum) = (1f, 0f);
            foreach (var (amount, kind) in modifiers.Values)
            {
                if (kind == Modifier.Additive) sum += amount;
                else product *= amount;
            }
            // Base 10 with multipliers 2 and 1.5 and an additive 3 gives 3 + 3 * 10 = 33; additive
            // amounts are not multiplied.
            Value = sum + product * value;
        }
    } = baseValue;

    /// <summary>
    /// A second modifier from the same owner replaces the first, even if its kind differs.
    /// </summary>
    public void AddModifier(object id, float value, Modifier modifier) => modifiers[id] = (value, modifier);

    public void RemoveModifier(object id) => modifiers.Remove(id);
}

public sealed class FloatStatModeVariable : EnumVariable<FloatStat.Modifier>;
