namespace Norvane.Common.PrizePools;

public abstract class PrizePoolItem : Asset
{
    public Sprite? icon;

    public Sprite? RouletteIcon => icon;

    /// <summary>The number shown with the prize, if it has one.</summary>
    public abstract int? Amount { get; }

    /// <summary>Whether the prize can be given now.</summary>
    public virtual bool IsValid => true;

    /// <summary>False for kinds that can become invalid, and so need a substitute in a pool.</summary>
    public virtual bool IsAlwaysValid => true;
}
