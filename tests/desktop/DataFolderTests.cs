/*
 * Checks that a data folder can be held by one running copy at a time, however its path is written
 * and whatever occupies the lock's path. The first test opens a DataFolder, expects a second on
 * the same folder to be refused, and opens it again once the first is disposed. The other test
 * blocks both places for a lock and expects two copies to run side by side, each with a warning.
 */
using System.Diagnostics;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Permissions would not stop root, so things of the wrong kind stand in the way of the lock file.
    private static readonly string[] InTheWay = ["nothing", "a folder", "a link to nowhere", "a pipe"];

    private static readonly string[] Spellings = ["with a separator after it", "by a link to it", "through a link to the folder above"];

    /// <summary>
    /// Pairs each of the four obstacles with each of the three spellings, twelve cases in all.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var inTheWay in InTheWay)
        {
            foreach (var spelling in Spellings) cases.Add(inTheWay, spelling);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_second_copy_is_refused_whatever_stands_where_the_lock_goes_and_the_first_lets_go_when_it_ends(string inTheWay, string spelling)
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        var lockFile = Path.Combine(data, "lock");
        // "nothing" has no branch and leaves the path free. So does "a pipe" on systems other than
        // Linux, where the guard on the case fails.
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
        // All three name the same folder by a different text, so comparing paths as strings would
        // not find the clash. FullName is the path of the link, not of its target, and the
        // relative target "data" is resolved from the folder that holds the link.
        var other = spelling switch
        {
            "by a link to it" => Directory.CreateSymbolicLink(Path.Combine(folder, "linked"), "data").FullName,
            "through a link to the folder above" => Path.Combine(Directory.CreateSymbolicLink(Path.Combine(folder, "above"), folder).FullName, "data"),
            _ => data + Path.DirectorySeparatorChar,
        };

        var spares = Path.Combine(folder, "spares");
        Directory.CreateDirectory(spares);
        using (var first = new DataFolder(data, spares))
        {
            // Null here means that a lock was taken in spite of the obstacle, so the refusal below
            // is a real one.
            Assert.Null(first.Unguarded);
            var refused = Assert.Throws<StartException>(() => new DataFolder(other, spares));
            Assert.StartsWith("Gloomrun is already running with the data folder", refused.Message);
        }
        // The constructor throws while the lock is held, so opening without an exception is the
        // check.
        using var next = new DataFolder(other, spares);
    }

    [Fact]
    public void Where_no_lock_can_be_taken_at_all_each_copy_runs_and_says_so()
    {
        var data = Path.Combine(folder, "data");
        // A folder stands at the lock's path and an ordinary file stands where the spare folder
        // should be, so neither place can take a lock file.
        Directory.CreateDirectory(Path.Combine(data, "lock"));
        var noSpares = Path.Combine(folder, "file");
        File.WriteAllText(noSpares, "");

        using var first = new DataFolder(data, noSpares);
        using var second = new DataFolder(data, noSpares);
        Assert.All([first, second], copy => Assert.Contains("second copy of the game would not be stopped", copy.Unguarded));
    }
}
