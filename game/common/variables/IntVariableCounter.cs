/*
 * Adds increment to the variable at each Fire; a negative one counts down.
 */
namespace Norvane.Common;

public sealed class IntVariableCounter : Component
{
    public required IntVariable variable;
    public int increment = 1;

    public void Fire() => variable.Value += increment;
}
