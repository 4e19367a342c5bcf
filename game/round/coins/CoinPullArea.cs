namespace Norvane.Duskhollow;

/// <summary>Draws in every coin that comes near.</summary>
public sealed class CoinPullArea : ObjectCheckArea<Coin>
{
    protected override void OnEnter(Coin coin) => coin.PullTo(SceneObject);
}

/// <summary>Makes a collider count as the coin above it.</summary>
public sealed class CoinLogicBody : Component, IProxyFor<Coin>
{
    public Coin Owner { get; private set; } = null!;

    protected override void OnCreated() => Owner = SceneObject.GetAbove<Coin>();
}
