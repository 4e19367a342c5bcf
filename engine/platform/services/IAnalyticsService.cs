namespace Gloomrun.Engine;

public interface IAnalyticsService
{
    const string EarnCurrencyEvent = "currency_earned";
    const string SpendCurrencyEvent = "currency_spent";
    const string ValueParameter = "value";
    const string CurrencyNameParameter = "currency_name";
    const string ItemNameParameter = "item_name";

    void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters);

    /// <summary>Answers with what is missing, or with null when the service is available.</summary>
    void CheckDependencies(Action<string?> answer);
}

public interface ICrashReporter
{
    void Log(string line);

    void SetKey(string key, string value);

    void Report(Exception caught);
}
