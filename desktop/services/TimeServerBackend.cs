using System.Net.Http;
using System.Threading.Tasks;

namespace Gloomrun.Desktop;

/// <summary>
/// Takes the time from a web server's Date header. Any reply that the server sends carries its clock, a 404 or a
/// redirect as much as a 200, so its Date is taken whatever the status. Logging in only proves that it answers; no id is
/// sent.
/// </summary>
/// <param name="timeout">How long an answer may take.</param>
/// <param name="failurePause">The least that a failure takes, because the game asks again as soon as it hears of one.</param>
public sealed class TimeServerBackend(Uri address, TimeSpan timeout, TimeSpan failurePause) : IBackend
{
    // Earlier than the game, or so far ahead that the days and cooldowns counted from it would run off the calendar.
    private static readonly DateTime Earliest = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Latest = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // A redirect is not followed: it may lead off the web, round in a loop, or to a server the player never named. Its
    // own Date is the named server's.
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }));

    public bool IsLoggedIn { get; private set; }

    public void LogIn(string customId, Action<LoginResult> onSuccess, Action<string> onError) => GetTime(this, _ =>
    {
        IsLoggedIn = true;
        onSuccess(new LoginResult(this));
    }, onError);

    public void GetTime(object authContext, Action<DateTime> onTime, Action<string> onError)
    {
        var run = Run.Current;
        _ = Task.Run(async () =>
        {
            var pause = Task.Delay(failurePause);
            var (time, failure) = await Ask();
            if (time is null) await pause;
            run.Post(() =>
            {
                if (time is { } known) onTime(known);
                else onError($"The time server {failure}.");
            });
        });
    }

    private async Task<(DateTime? Time, string Failure)> Ask()
    {
        try
        {
            using var deadline = new System.Threading.CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(HttpMethod.Head, address) { Headers = { CacheControl = new() { NoCache = true } } };
            using var answer = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return answer.Headers.Date?.UtcDateTime switch
            {
                null when (int)answer.StatusCode is >= 300 and < 400 => (null, $"sent a redirect ({(int)answer.StatusCode}) with no date, and the game does not follow it"),
                null => (null, "sent no date"),
                var date when date < Earliest || date >= Latest => (null, $"sent a date that cannot be right ({date:u})"),
                var date => (date, ""),
            };
        }
        catch (OperationCanceledException)
        {
            return (null, "did not answer in time");
        }
        catch (HttpRequestException failure)
        {
            return (null, $"could not be reached ({failure.HttpRequestError})");
        }
        catch (Exception failure)
        {
            // Anything else would end the task unheard, and the game would wait for the time for good.
            return (null, $"could not be asked ({failure.GetType().Name}: {failure.Message})");
        }
    }
}
