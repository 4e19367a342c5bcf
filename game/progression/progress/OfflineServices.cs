/*
 * Gives the progression code something to call for analytics, adverts, notifications and the time
 * without any outside service. Instance and Adapter build a new object on every read, so nothing
 * can be remembered here between two calls. Reports and reminders are dropped, and callbacks run
 * before the method that took them returns.
 */
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Offline;

// Silent stand-ins until the outside services are connected.
internal sealed class AnalyticsManager
{
    public static AnalyticsManager Instance => new();
    public AnalyticsAdapter Adapter => new();
}

internal sealed class AnalyticsAdapter
{
    public void LogEvent(string name, string? parameter = null, object? value = null) { }
    public void LogMultiParamsEvent(string name, params (string, object)[] pairs) { }
    public void LogCurrencyGain(Transaction.Currency currency, int amount) { }
    public void LogCurrencySpending(Transaction.Currency currency, int amount) { }
}

internal static class AnalyticsNames
{
    public const string CharacterUnlocked = "", SkinUnlocked = "", RandomPowerupAdWatched = "", PowerupPurchased = "", ItemPurchased = "",
        MaxLevel = "", MaxWorld = "", CoinSpent = "", QuestRecycled = "", QuestBonusClaimed = "", QuestClaimed = "", QuestUnclaimed = "",
        QuestDayResult = "";
}

internal sealed class AdsManager
{
    public static AdsManager Instance => new();
    /// <summary>
    /// Answers false at once, so a caller takes the same path as for a video that gave no reward.
    /// </summary>
    public void RunVideoAd(Action<bool> callback, bool calledOnRound, bool cancelInterstitialThisRound) => callback(false);
}

internal sealed class NotificationsManager
{
    public static NotificationsManager Instance => new();
    public void ClearLastChanceQuestNotification() { }
    public void FireLastChanceQuestNotifications(DateTime time) { }
    public void ResetDailyQuestNotification(DateTime time) { }
}

internal sealed class OfflineTime
{
    public static OfflineTime Instance => new();
    public DateTime UTCNow => Device.UtcNow;
    /// <summary>
    /// Text that is no number, is negative or reaches the upper bound gives DateTime.MinValue,
    /// because FromFileTimeUtc throws on values outside its range.
    /// </summary>
    public static DateTime Parse(string? text) =>
        long.TryParse(text, out var time) && time is >= 0 and < 2_000_000_000_000_000_000 ? DateTime.FromFileTimeUtc(time) : DateTime.MinValue;
    public static string ToText(DateTime time) => $"{time.ToFileTimeUtc()}";
    public void TryGetValidTime(Action<DateTime?> callback) => callback(UTCNow);
    /// <summary>
    /// The assignment fills the out value before the comparison, which fails only for the first
    /// moment of year 1.
    /// </summary>
    public bool TryGetValidTime(out DateTime now) => (now = UTCNow) != default;
}
