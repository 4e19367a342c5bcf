namespace Gloomrun.Desktop;

/// <summary>The folder that holds all the game's files. Only one copy of the game may have it open.</summary>
/// <remarks>A folder that cannot be written to will do: the game plays from the save in it, and says that it cannot save.</remarks>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    /// <param name="path">Null means the system's usual place.</param>
    public DataFolder(string? path)
    {
        path ??= System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gloomrun");
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
        claim = Claim(File("lock"));
    }

    public string Path { get; }
    public string Logs => File("logs");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim?.Dispose();

    // The system lets go of the lock however the program ends, so a file left behind means nothing.
    private FileStream? Claim(string file)
    {
        try
        {
            return new FileStream(file, System.IO.File.Exists(file) ? FileMode.Open : FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (System.IO.File.Exists(file))
        {
            throw new StartException($"Gloomrun is already running with the data folder '{Path}'.");
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            return null;
        }
    }
}
