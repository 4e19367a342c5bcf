namespace Norvane.Duskhollow.Quests;

internal static class QuestExtensions
{
    public static T Choose<T>(this QuestInstance.DifficultyLevel difficulty, T easy, T hard) => difficulty switch
    {
        QuestInstance.DifficultyLevel.Easy => easy,
        QuestInstance.DifficultyLevel.Hard => hard,
        _ => throw new NotImplementedException(),
    };

    /// <summary>Counters have no cap, so they stop at the top of their range instead of wrapping round.</summary>
    public static void Add(this IntVariable counter, int amount = 1) => counter.Value = int.CreateSaturating((long)counter.Value + amount);
}
