namespace Norvane.Duskhollow.DynamicDifficulty;

public sealed class DifficultyTier
{
    public required string name;
    public int impostorSpeedModifier;
    public int taskAmountModifier;

    /// <summary>More tasks kept back for the player mean fewer bots that help.</summary>
    public int playerTasksModifier;

    public float timeModifier;
    public int lossesToLower;
    public int winsToReset;

    /// <summary>Up in every level that is played at this tier.</summary>
    public FlagVariable[] flags = [];
}
