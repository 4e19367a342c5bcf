/*
 * Puts a pipe, a device, a link to one or a huge file where the save, its backup or the settings
 * belong, then checks that a start ends in time, loads the coins that can be read and complains
 * once. Cases pairs the things with the names, and the test makes the thing after two good writes.
 * It ends early, asserting nothing, where the machine cannot make it.
 */
using System.Diagnostics;
using System.Threading.Tasks;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

/// <summary>Whatever stands in the place of the save, its backup or the settings, a start neither waits on it nor reads it without end.</summary>
public sealed class NotAFileTests : SaveFolder
{
    private const string SettingsFile = "settings.json";
    private const string Zeros = "a whole save and 3 GB of zeros after it";

    // Each makes the thing at the path, or says that this machine cannot.
    private static readonly Dictionary<string, Func<string, bool>> Things = new()
    {
        ["a pipe"] = path => Made("mkfifo", path),
        ["a link to a device"] = path => File.CreateSymbolicLink(path, "/dev/zero").Exists,
        ["a device"] = path => Made("mknod", path, "c", "1", "5"),
        // Sparse, so it takes no room.
        [Zeros] = path =>
        {
            // Open needs a file that exists, and the save in it stays in front of the zeros.
            using var file = new FileStream(path, FileMode.Open);
            // 3 times 2^30 is 3,221,225,472 bytes, which an int cannot hold, hence the L.
            file.SetLength(3L << 30);
            return true;
        },
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var thing in Things.Keys)
        {
            foreach (var name in thing == Zeros ? [Main] : new[] { Main, Backup, SettingsFile }) cases.Add(thing, name);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task It_is_said_in_one_line_and_the_save_comes_from_what_reads(string thing, string name)
    {
        if (!OperatingSystem.IsLinux()) return;
        var file = new PreferencesFile(Folder, new RecordedLog());
        // The second write leaves 1234 in the backup and 4321 in the file, so the coins tell which
        // was read.
        file.Write(new Preferences([new("coins", 1234)]));
        file.Write(new Preferences([new("coins", 4321)]));
        if (thing != Zeros) File.Delete(In(name));
        if (!Things[thing](In(name))) return;

        var (log, reports) = (new RecordedLog(), new List<string>());
        // A read that hangs would block its thread, so it runs on another, and WaitAsync fails the
        // test after 20 seconds.
        var preferences = await Task.Run(() =>
        {
            _ = new Settings(In(SettingsFile), reports.Add);
            return new PreferencesFile(Folder, log).Load();
        }).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(name == Main && thing != Zeros ? 1234 : 4321, preferences.GetInt("coins"));
        // Save complaints start with the bare name and settings reports with the full path;
        // together there must be exactly one.
        Assert.Single([.. log.Lines, .. reports], line => line.StartsWith(name + " ", StringComparison.Ordinal) || line.StartsWith(In(name) + ":", StringComparison.Ordinal));
    }

    private static bool Made(string tool, params string[] arguments)
    {
        using var making = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        making.WaitForExit();
        return making.ExitCode == 0;
    }
}
