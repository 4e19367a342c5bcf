namespace Norvane.Duskhollow.Session;

/// <summary>Works out the coin prize of the round that has just ended.</summary>
public sealed class SessionScoreManager : ConfigSingleton<SessionScoreManager, SessionScoreConfigs>
{
    public bool HasWon { get; private set; }
    public int RemainingTime { get; private set; }
    public bool IsMapLevel { get; private set; }

    /// <summary>A new draw on every read.</summary>
    public int LossValue => Rng.Game.Range(Configs.lossMin, Configs.lossMax);

    public int TimeValue => (int)MathF.Round(Configs.timeMulitplier * RemainingTime);

    public int TotalBaseValue => IsMapLevel
        ? HasWon ? Configs.winValue + TimeValue : LossValue
        : HasWon ? Configs.challengeWinValue : Configs.challengeLossValue;

    protected override bool KeepBetweenScenes => false;

    public void OnHasResult(bool isVictory, int remainingTime, bool isMapLevel) =>
        (HasWon, RemainingTime, IsMapLevel) = (isVictory, remainingTime, isMapLevel);

    public int CalculateScore() => TotalBaseValue;
}
