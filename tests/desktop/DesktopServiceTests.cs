/*
 * Tests two services that depend on time: asking a server for the date, and keeping reminders. The
 * first runs a real listener on the loopback address and steps the host until an answer or an
 * error arrives. The second works without a host, on a clock set by hand, and opens a new schedule
 * over the same preferences to stand for a restart.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public class DesktopServiceTests
{
    private const string Date = "Date: Wed, 01 Jan 2031 10:00:00 GMT\r\n";

    // Any reply's date is the server's clock, a redirect's too, which is not followed. Every answer that is no usable
    // date ends as one that never comes: a line within the timeout, and the game offline.
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\n" + Date + "\r\n", "2031-01-01 10:00:00Z")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", "The time server sent no date.")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: soon\r\n\r\n", "The time server sent no date.")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT\r\n\r\n", "The time server sent a date that cannot be right (9999-12-31 23:59:59Z).")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Thu, 01 Jan 1970 00:00:00 GMT\r\n\r\n", "The time server sent a date that cannot be right (1970-01-01 00:00:00Z).")]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n" + Date + "Content-Length: 0\r\n\r\n", "2031-01-01 10:00:00Z")]
    [InlineData("HTTP/1.1 301 Moved Permanently\r\nLocation: /\r\n" + Date + "Content-Length: 0\r\n\r\n", "2031-01-01 10:00:00Z")]
    [InlineData("HTTP/1.1 304 Not Modified\r\n" + Date + "\r\n", "2031-01-01 10:00:00Z")]
    [InlineData("HTTP/1.1 500 Internal Server Error\r\n" + Date + "Content-Length: 0\r\n\r\n", "2031-01-01 10:00:00Z")]
    [InlineData("HTTP/1.1 307 Temporary Redirect\r\nLocation: http://127.0.0.1:1/\r\nContent-Length: 0\r\n\r\n", "The time server sent a redirect (307) with no date, and the game does not follow it.")]
    [InlineData("garbage\r\n\r\n", "The time server could not be reached (InvalidResponse).")]
    [InlineData("slow", "The time server did not answer in time.")]
    [InlineData("hangs", "The time server did not answer in time.")]
    [InlineData("refuses", "The time server could not be reached (ConnectionError).")]
    public void A_time_server_answers_on_the_frame_loop_with_its_date_or_a_failure_within_the_timeout(string reply, string expected)
    {
        using var host = new HeadlessHost();
        // Port 0 lets the system choose a free port. The address is read from the listener while
        // it runs, and so before "refuses" stops it.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var timeout = TimeSpan.FromSeconds(3);
        var backend = new TimeServerBackend(new Uri($"http://{server.LocalEndpoint}/"), timeout, TimeSpan.Zero);
        if (reply == "refuses") server.Stop();
        // "hangs" matches none of these conditions: the listener is open, but nothing ever
        // replies. The reply for "slow" holds a good date, so it can fail through its delay alone.
        if (reply.StartsWith("HTTP") || reply == "garbage\r\n\r\n") _ = Task.Run(() => LocalTimeServer.AnswerEveryone(server, reply, () => { }));
        if (reply == "slow") _ = Task.Run(() => LocalTimeServer.AnswerEveryone(server, "HTTP/1.1 200 OK\r\n" + Date + "\r\n", () => { }, TimeSpan.FromSeconds(0.1)));

        string? answer = null;
        var asked = Stopwatch.StartNew();
        // Date and error go into the same variable, so one expected text also tells which callback
        // ran. The format u writes a date as 2031-01-01 10:00:00Z.
        backend.GetTime(backend, time => answer = $"{time:u}", error => answer = error);
        // The callback must not run inside the call, but later, from a step of the host.
        Assert.Null(answer);

        // The sixty seconds merely keep a lost answer from blocking the run; the comparison below
        // then fails on null. The sleep gives the network real time between frames.
        while (answer is null && asked.Elapsed < TimeSpan.FromSeconds(60))
        {
            System.Threading.Thread.Sleep(10);
            host.Step();
        }
        Assert.Equal(expected, answer);
        // The timeout of three seconds plus two for slack: an answer after more than five fails
        // even when its text is right.
        Assert.InRange(asked.Elapsed, TimeSpan.Zero, timeout + TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void Reminders_in_utc_and_local_time_come_due_alike_and_survive_a_restart()
    {
        var (clock, preferences, shown) = (new EasternClock(), new Preferences(), new List<string>());
        NotificationSchedule Open() => new(preferences, clock, (title, _) => shown.Add(title));
        var schedule = Open();
        // The reminders are added while the clock stands at hour 0, so each lies ahead when it is
        // scheduled. Hour 13 local is hour 10 in UTC, as the clock's zone is three hours ahead.
        int Add(string title, int hour, DateTimeKind kind) =>
            schedule.Schedule(new Notification("", title, "", new DateTime(2030, 1, 1, hour, 0, 0, kind), null, null));
        Add("missed", 1, DateTimeKind.Utc);
        Add("utc", 10, DateTimeKind.Utc);
        Add("local", 13, DateTimeKind.Local);
        schedule.Cancel(Add("cancelled", 10, DateTimeKind.Utc));

        clock.Hour = 9;
        // At hour 9 "missed" is eight hours past, yet it is expected neither now nor later, while
        // the two for hour 10 must have been read back from the preferences.
        schedule = Open();
        schedule.ShowWhatIsDue();
        Assert.Empty(shown);
        clock.Hour = 10;
        schedule.ShowWhatIsDue();
        // The second call shows that a reminder is not repeated. The titles are sorted below
        // because the order of showing is not part of the check.
        schedule.ShowWhatIsDue();
        Assert.Equal(["local", "utc"], shown.Order());
    }

    /// <summary>
    /// Time stands still until Hour is set, and the zone is fixed, so the result does not depend on
    /// the machine's own clock or zone.
    /// </summary>
    private sealed class EasternClock : TimeProvider
    {
        public int Hour { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");

        public override DateTimeOffset GetUtcNow() => new(2030, 1, 1, Hour, 0, 0, TimeSpan.Zero);
    }
}
