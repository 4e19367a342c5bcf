using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

/// <summary>A start killed at any step of its load, or on a full disk, leaves the newer entries for the next one.</summary>
public sealed class KilledLoadTests : SaveFolder
{
    private const string Newer = "{\n  \"coins\": 4321,\n  \"name\": \"Wex";

    // Where the newer coins stand, cut short, beside a backup that holds older ones.
    private static readonly Dictionary<string, Action<KilledLoadTests>> Layouts = new()
    {
        ["in the file"] = tests => File.WriteAllText(tests.In(Main), Newer),
        ["in the file, on a disk too full for its replacement"] = tests =>
        {
            File.WriteAllText(tests.In(Main), Newer);
            // As a full disk does, this makes the replacement fail as it is written.
            Directory.CreateDirectory(tests.In(Main + ".new"));
        },
        ["only in the copy that an older build set aside"] = tests => File.WriteAllText(tests.In(Main + ".damaged-1"), Newer),
    };

    public static TheoryData<string> Names => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_step_of_a_load_leaves_the_newer_coins_readable(string layout)
    {
        for (var step = 1; ; step++)
        {
            Lay(layout);
            var killed = Record.Exception(() => new PreferencesFile(Folder, new RecordedLog())
            {
                AfterStep = at =>
                {
                    if (at == step) throw new Killed();
                },
            }.Load());
            Assert.Equal((step, 4321), (step, new PreferencesFile(Folder, new RecordedLog()).Load().GetInt("coins")));
            if (killed is null) break;
            Assert.IsType<Killed>(killed);
        }
    }

    private void Lay(string layout)
    {
        foreach (var file in Directory.EnumerateFiles(Folder)) File.Delete(file);
        foreach (var folder in Directory.EnumerateDirectories(Folder)) Directory.Delete(folder, recursive: true);
        File.WriteAllText(In(Backup), """{ "coins": 1234, "name": "Pellam" }""");
        Layouts[layout](this);
    }

    private sealed class Killed : Exception;
}
