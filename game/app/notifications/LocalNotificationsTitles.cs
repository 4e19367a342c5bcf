/*
 * Keeps the title and body of each local reminder as static readonly values, which
 * NotificationsManager picks from and passes to its scheduling calls.
 */
namespace Norvane.Duskhollow.Notifications;

public readonly record struct LocalNotificationStruct(string title, string content);

public static class LocalNotificationsTitles
{
    public static readonly LocalNotificationStruct DailyReward =
        new("Daily Reward is ready! 🤩 🤠", "Get rich, buy a new Outfit!");

    /// <summary>
    /// OnRoundFinished uses this while MaxLevelReached is 1 or less; from 2 on, PlayerCall48h takes
    /// the same two-day slot.
    /// </summary>
    public static readonly LocalNotificationStruct Bedrooms =
        new("NEW Bedrooms feature! 🏠 🎸 🎶", "Reach level 9 for new music, dances, and decorations!");

    public static readonly LocalNotificationStruct PlayerCall48h =
        new("Don't let Impostors win! 😨 😈", "Earn huge rewards just by playing!");
    public static readonly LocalNotificationStruct PlayerCall7d =
        new("Ready for Impostor fun? 👋 🤪", "Chase your friends, unlock awesome Outfits!");
    public static readonly LocalNotificationStruct NewDailyTasks =
        new("New Daily Tasks! 🤩 💰 🏆", "Check today's tasks and earn rewards!!");

    public static readonly LocalNotificationStruct TaskLastChance =
        new("Almost there! 🏃 💨 😤", "Complete your tasks to get an extra reward before the day ends!!");
}
