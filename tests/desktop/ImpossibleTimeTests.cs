/*
 * Runs the game against a local web server whose reply holds no usable date, and checks that it
 * acts as if offline and leaves its timed records alone. The server answers on a background task
 * while the test thread steps the game; they share only the count of answers, hence Interlocked
 * and Volatile. The records and quests are noted before Boot and compared at the end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;
using System.Threading.Tasks;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Desktop;

public class ImpossibleTimeTests
{
    [Theory]
    [InlineData("200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT", "The time server sent a date that cannot be right")]
    [InlineData("307 Temporary Redirect\r\nLocation: file:///etc/passwd", "The time server sent a redirect (307) with no date")]
    public void A_server_that_sends_no_usable_date_counts_as_no_server_and_changes_nothing_stored(string answer, string complaint)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then gives for the address
        // below.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answered = 0;
        _ = Task.Run(() => LocalTimeServer.AnswerEveryone(server, $"HTTP/1.1 {answer}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n",
            () => Interlocked.Increment(ref answered)));
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences()) { FrameSeconds = 0.05f };
        host.RealBackend = new TimeServerBackend(new Uri($"http://{server.LocalEndpoint}/"), TimeSpan.FromSeconds(10), TimeSpan.Zero);
        host.ExpectError(complaint);
        host.Restart();
        var stored = TimedRecords(host);
        // Without a quest record here, the comparison at the end could pass on nothing.
        Assert.Contains(stored, record => record.Contains("QuestsProgress"));
        var quests = ProgressManager.Instance.questsProgess.ActiveQuests.ToArray();

        // The first frames would ask again while the first answer is on its way, as they do of any slow server.
        host.Boot();
        // Waits in real time, up to 1000 times 10 ms or about ten seconds, without stepping the
        // game.
        for (var waited = 0; Volatile.Read(ref answered) == 0 && waited < 1000; waited++) Thread.Sleep(10);
        // The count rises once the reply is written, which can be before the game's side has read
        // it.
        Thread.Sleep(300);
        for (var waited = 0; !host.Log.Lines.Any(line => line.Contains(complaint)) && waited < 1000; waited++)
        {
            Thread.Sleep(10);
            host.Step();
        }
        host.Player.Tap("Daily");
        host.Player.WaitToSee("Error: No internet");
        host.Player.PressEscape();
        host.Player.Tap("Quests");
        host.Wait(2);

        Assert.True(host.Player.Sees("Offline"));
        Assert.Equal(quests, ProgressManager.Instance.questsProgess.ActiveQuests);
        // One answer in the whole run means that neither the bad reply nor opening Daily and
        // Quests led to another request.
        Assert.Equal(1, Volatile.Read(ref answered));
        Assert.Single(host.Log.Lines, line => line.Contains("time server"));
        Assert.Equal(stored, TimedRecords(host));
    }

    // What goes by the trusted clock: daily quests, the daily gift and challenge, and the powerup cooldown.
    private static string[] TimedRecords(HeadlessHost host) =>
        [.. host.Preferences.Entries.Where(entry => Regex.IsMatch(entry.Key, "Quests|Daily|Powerup")).Select(entry => $"{entry.Key} = {entry.Value}")];
}
