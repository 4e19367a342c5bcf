/*
 * Sends named events with their parameters to two services, Mobile and the engine's analytics. The
 * event methods end in the private Send, which converts values for Mobile and passes them
 * unchanged to the engine. The two currency methods go round it and report to Mobile alone, so
 * they build their parameters in fitting types themselves. Nothing is stored here; the services
 * are looked up at each call.
 */
using Norvane.Duskhollow.Transactions;

namespace Norvane.Common.Analytics;

/// <summary>The one way to report an event: it goes to both analytics services.</summary>
public sealed class AnalyticsAdapter
{
    private static IAnalyticsService Mobile => Services.Current.MobileAnalytics;

    public void LogEvent(string name) => Send(name);

    public void LogEvent(string name, string parameterName, int value) => Send(name, (parameterName, value));

    public void LogEvent(string name, string parameterName, long value) => Send(name, (parameterName, value));

    public void LogEvent(string name, string parameterName, double value) => Send(name, (parameterName, value));

    public void LogEvent(string name, string parameterName, string value) => LogMultiParamsEvent(name, (parameterName, value));

    /// <summary>
    /// Names are made unique, and the last value wins: a=1, b=2, a=3 is sent as a=3, b=2.
    /// </summary>
    public void LogEvent(string name, AnalyticsParameter[] parameters) =>
        Send(name, [.. parameters.GroupBy(parameter => parameter.name).Select(same => same.Last().ToServiceParameter())]);

    /// <summary>
    /// Keeps numbers as numbers and turns anything else into text, so true is sent as "True". A
    /// float is widened to double first, and null throws.
    /// </summary>
    public void LogEventGeneric(string name, string parameterName, object? value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value is int or long or double) Send(name, (parameterName, value));
        else if (value is float single) LogEvent(name, parameterName, (double)single);
        else LogEvent(name, parameterName, $"{value}");
    }

    public void LogMultiParamsEvent(string eventName, params (string Name, object Value)[] pairs)
    {
        Send(eventName, pairs);
        Log.Info($"Analytics - {eventName} ({string.Join(", ", pairs.Select(pair => $"{pair.Name}: {pair.Value}"))})");
    }

    public void LogValueEvent(string eventName, int value, params (string Name, object Value)[] pairs) =>
        Send(eventName, [.. pairs, (IAnalyticsService.ValueParameter, value)]);

    public void LogCurrencyGain(Transaction.Currency currency, int amount) =>
        Mobile.Send(IAnalyticsService.EarnCurrencyEvent, Sum(currency, amount));

    /// <summary>
    /// The item and shop come from the transaction active at this moment, so call it while that is
    /// still running; missing ids are sent as empty text.
    /// </summary>
    public void LogCurrencySpending(Transaction.Currency currency, int amount)
    {
        var payment = TransactionManager.Instance;
        Mobile.Send(IAnalyticsService.SpendCurrencyEvent,
        [
            .. Sum(currency, amount),
            (IAnalyticsService.ItemNameParameter, payment.ActiveTransactionItemId ?? ""),
            ("shop", payment.ActiveShopId ?? ""),
            ("shop_tab", payment.ActiveShopTabId ?? ""),
        ]);
    }

    /// <summary>
    /// The amount is widened to long here because these events do not pass through ToParameter.
    /// </summary>
    private static (string, object)[] Sum(Transaction.Currency currency, int amount) =>
        [(IAnalyticsService.ValueParameter, (long)amount), (IAnalyticsService.CurrencyNameParameter, currency.ToString())];

    private static void Send(string name, params (string Name, object Value)[] pairs)
    {
        Mobile.Send(name, Array.ConvertAll(pairs, ToParameter));
        Services.Current.EngineAnalytics.Send(name, pairs);
    }

    /// <summary>
    /// Mobile gets only long, double or text: an int 5 becomes a long 5, and a bool becomes "True"
    /// or "False".
    /// </summary>
    private static (string, object) ToParameter((string Name, object Value) pair) => (pair.Name, pair.Value switch
    {
        int whole => (object)(long)whole,
        float single => (double)single,
        long or double => pair.Value,
        _ => $"{pair.Value}",
    });
}
