using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;
    private readonly PreferencesFile file;

    public PreferencesFileTests()
    {
        file = new PreferencesFile(folder, new RecordedLog());
        Save(coins: 1);
        Save(coins: 2);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("""{ "coins": 2, "na""")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string damage)
    {
        File.WriteAllText(In("preferences.json"), damage);
        Assert.Equal(1, Reload().GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(In("preferences.json.damaged-1")));
    }

    [Theory]
    [InlineData("preferences.backup.json.new")]
    [InlineData("preferences.json.new")]
    public void A_write_that_stops_leaves_the_whole_old_file(string blockedStep)
    {
        Directory.CreateDirectory(In(blockedStep));
        Assert.True(SafeFile.IsDiskTrouble(Record.Exception(() => Save(coins: 3))));
        Assert.Equal((2, "Pellam \"2\" é"), (Reload().GetInt("coins"), Reload().GetString("name")));
    }

    [Fact]
    public void One_entry_of_the_wrong_kind_is_left_out_alone()
    {
        File.WriteAllText(In("preferences.json"), """{ "coins": 7, "gems": 1e99, "stars": [] }""");
        Assert.Equal(["coins"], Reload().Entries.Keys);
    }

    private string In(string name) => Path.Combine(folder, name);

    private Preferences Reload() => new PreferencesFile(folder, new RecordedLog()).Load();

    private void Save(int coins) => file.Write(new Preferences([new("coins", coins), new("name", $"Pellam \"{coins}\" é")]));
}
