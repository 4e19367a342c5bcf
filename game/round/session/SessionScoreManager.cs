/*
 * Keeps the result that OnHasResult stores and works out the coins from it, so that call must come
 * before a prize is read.
 */
namespace Norvane.Duskhollow.Session;

/// <summary>Works out the coin prize of the round that has just ended.</summary>
public sealed class SessionScoreManager : ConfigSingleton<SessionScoreConfigs, SessionScoreManager>
{
    public bool HasWon { get; private set; }
    public int RemainingTime { get; private set; }
    public bool IsMapLevel { get; private set; }

    /// <summary>A new draw on every read.</summary>
    public int LossValue => Rng.Game.Range(configs.lossMin, configs.lossMax);

    public int TimeValue => (int)MathF.Round(configs.timeMulitplier * RemainingTime);

    /// <summary>
    /// By default a won map level with 12 seconds left gives 100 + 12 = 112. Challenges pay fixed
    /// amounts and ignore the time.
    /// </summary>
    public int TotalBaseValue => IsMapLevel
        ? HasWon ? configs.winValue + TimeValue : LossValue
        : HasWon ? configs.challengeWinValue : configs.challengeLossValue;

    public override bool KeepBetweenScenes => false;

    public void OnHasResult(bool isVictory, int remainingTime, bool isMapLevel) =>
        (HasWon, RemainingTime, IsMapLevel) = (isVictory, remainingTime, isMapLevel);

    public int CalculateScore() => TotalBaseValue;

    protected override void OnInit() { }
}
