namespace Norvane.Duskhollow.Lootboxes;

/// <summary>Lets a scene hand out one fixed prize.</summary>
public sealed class PrizeTrigger : Component
{
    public required PellamGamePrizeAsset prize;

    public void Fire() => prize.GenerateResultAndCollect(1);
}
