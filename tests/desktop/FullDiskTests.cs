/*
 * Checks that the game, its data folder and its log keep working when nothing can be written. The
 * first test plays a round on a full disk, makes room or not, kills the game and compares the
 * coins that survive. The other two have no assertions: they pass when opening, writing and
 * closing throw nothing.
 */
using Gloomrun.Desktop;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Desktop;

public class FullDiskTests
{
    /// <summary>
    /// Reads the manager of the moment, so the same property gives the coins earned before Kill and
    /// the stored ones after it.
    /// </summary>
    private static int Coins => ProgressManager.Instance.coinWallet.Balance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_is_told_once_and_plays_on_and_saving_resumes_when_there_is_room(bool roomIsMade)
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Coins = 500 }.ToPreferences()) { DiskIsFull = true, FrameSeconds = 0.05f };
        host.Boot();
        host.Player.WaitToSee(Checkpoints.FailureMessage);
        host.Player.Tap("OK");

        var toldAgain = false;
        host.Player.Tap("Play");
        // Attached after the first message was dismissed, so that one does not count. The |= keeps
        // a sighting from any later frame.
        host.Stepped += () => toldAgain |= host.Player.Sees(Checkpoints.FailureMessage);
        new CarefulPlayer(host).Play();
        AfterRound.ReturnToMenu(host);
        var earned = Coins;
        host.DiskIsFull = !roomIsMade;
        host.Wait(4);
        host.Kill();

        Assert.False(toldAgain);
        // The round must change the balance, or the next check could not tell a saved round from a
        // lost one.
        Assert.NotEqual(500, earned);
        Assert.Equal(roomIsMade ? earned : 500, Coins);
        Assert.Single(host.Log.Lines, line => line.Contains(HeadlessHost.FullDiskError));
    }

    [Fact]
    public void A_data_folder_that_takes_no_lock_and_no_log_still_opens()
    {
        // Permissions would not stop root, so things of the wrong kind stand in the way.
        var path = Directory.CreateTempSubdirectory("gloomrun").FullName;
        Directory.CreateDirectory(Path.Combine(path, "lock"));
        File.WriteAllText(Path.Combine(path, "logs"), "");
        using (var folder = new DataFolder(path))
        using (var log = new FileLog(folder.Logs))
        {
            log.Write(LogLevel.Error, "Nobody will read this.");
        }
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void A_log_on_a_full_disk_closes_quietly()
    {
        // The device /dev/full, which refuses each write for lack of space, is a Linux one, so
        // elsewhere the test ends here.
        if (!OperatingSystem.IsLinux()) return;
        var path = Directory.CreateTempSubdirectory("gloomrun").FullName;
        File.CreateSymbolicLink(Path.Combine(path, "game.log"), "/dev/full");
        // The using statement closes the log before the folder is deleted, so an error on closing
        // would fail the test.
        using (var log = new FileLog(path)) log.Write(LogLevel.Error, "Nobody will read this.");
        Directory.Delete(path, recursive: true);
    }
}
