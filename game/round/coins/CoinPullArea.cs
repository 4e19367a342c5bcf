namespace Norvane.Duskhollow;

/// <summary>Draws in every coin that comes near.</summary>
public sealed class CoinPullArea : ObjectCheckArea<Coin>
{
    protected override void OnEnter(Coin coin) => coin.PullTo(SceneObject);
}

/// <summary>Makes a collider count as the coin above it.</summary>
public sealed class CoinLogicBody : ProxyFor<Coin>;
