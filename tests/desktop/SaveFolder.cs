namespace Gloomrun.Tests.Desktop;

/// <summary>A data folder of its own for each test, and gone after it.</summary>
public abstract class SaveFolder : IDisposable
{
    public const string Main = "preferences.json";
    public const string Backup = "preferences.backup.json";

    protected string Folder { get; } = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string In(string name) => Path.Combine(Folder, name);
}
