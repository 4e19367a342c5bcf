using System.Diagnostics;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Permissions would not stop root, so things of the wrong kind stand in the way of the lock file.
    public static TheoryData<string> InTheWay() => ["nothing", "a folder", "a link to nowhere", "a pipe"];

    [Theory]
    [MemberData(nameof(InTheWay))]
    public void A_second_copy_is_refused_whatever_stands_where_the_lock_goes_and_the_first_lets_go_when_it_ends(string inTheWay)
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        var lockFile = Path.Combine(data, "lock");
        switch (inTheWay)
        {
            case "a folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(lockFile, Path.Combine(folder, "gone", "lock"));
                break;
            case "a pipe" when OperatingSystem.IsLinux():
                Process.Start("mkfifo", lockFile).WaitForExit();
                break;
        }

        var spares = Path.Combine(folder, "spares");
        Directory.CreateDirectory(spares);
        using (var first = new DataFolder(data, spares))
        {
            Assert.Null(first.Unguarded);
            var refused = Assert.Throws<StartException>(() => new DataFolder(data + Path.DirectorySeparatorChar, spares));
            Assert.Equal($"Gloomrun is already running with the data folder '{data}'.", refused.Message);
        }
        using var next = new DataFolder(data, spares);
    }

    [Fact]
    public void Where_no_lock_can_be_taken_at_all_each_copy_runs_and_says_so()
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(Path.Combine(data, "lock"));
        var noSpares = Path.Combine(folder, "file");
        File.WriteAllText(noSpares, "");

        using var first = new DataFolder(data, noSpares);
        using var second = new DataFolder(data, noSpares);
        Assert.All([first, second], copy => Assert.Contains("second copy of the game would not be stopped", copy.Unguarded));
    }
}
