namespace Norvane.Duskhollow.Session;

public sealed class SessionScoreConfigs : AssetConfigs<SessionScoreConfigs>
{
    /// <summary>Coins for each second left on a won map level.</summary>
    public float timeMulitplier = 1;

    public int winValue = 100;
    public int lossMin = 50;
    public int lossMax = 75;
    public int challengeWinValue = 75;
    public int challengeLossValue = 50;

    public override void Check(ContentCheck check) => check.Require(lossMin < lossMax, nameof(lossMin), "must be below lossMax");
}
