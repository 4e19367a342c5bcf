namespace Norvane.Duskhollow.Powerups;

/// <summary>Holds a flag up, for something else to react to.</summary>
public sealed class FlagVariablePowerup : PowerupAsset
{
    public required FlagVariable flag;

    public override PowerupInstance GenerateInstance() => new Instance(this);

    private sealed class Instance(FlagVariablePowerup powerup) : PowerupInstance(powerup)
    {
        protected override void OnBegin() => powerup.flag.Raise();

        protected override void OnFinish() => powerup.flag.Lower();
    }
}
