using System.Security.Cryptography;
using System.Text;

namespace Gloomrun.Desktop;

/// <summary>The folder that holds all the game's files. Only one copy of the game may have it open.</summary>
/// <remarks>
/// A folder that cannot be written to will do: the game plays from the save in it, and says that it cannot save.
/// Such a folder, or one whose lock is in the way, cannot hold the lock itself, so a second lock for the same folder
/// is always taken in the system's temporary folder as well. Only when neither can be had at all does a copy run
/// unguarded, and <see cref="Unguarded"/> says so.
/// </remarks>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;
    private readonly FileStream? spareClaim;

    /// <param name="path">Null means the system's usual place.</param>
    /// <param name="spareLocks">Where the second lock goes; the system's temporary folder if none.</param>
    public DataFolder(string? path, string? spareLocks = null)
    {
        path ??= System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gloomrun");
        try
        {
            Path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
        claim = Claim(File("lock"));
        try
        {
            spareClaim = Claim(SpareLock(Path, spareLocks ?? System.IO.Path.GetTempPath()));
        }
        catch (StartException)
        {
            claim?.Dispose();
            throw;
        }
        if (claim is null && spareClaim is null) Unguarded = $"No lock could be taken for '{Path}', so a second copy of the game would not be stopped.";
    }

    public string Path { get; }
    public string Logs => File("logs");

    /// <summary>Why another copy could run on this folder unnoticed, if it could.</summary>
    public string? Unguarded { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        claim?.Dispose();
        spareClaim?.Dispose();
    }

    // Named after the folder, so that every copy that opens it asks for the same one.
    private static string SpareLock(string folder, string spareLocks)
    {
        var name = OperatingSystem.IsLinux() ? folder : folder.ToUpperInvariant();
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..16];
        return System.IO.Path.Combine(spareLocks, $"gloomrun-{hash}.lock");
    }

    // The system lets go of a lock however the program ends, so a file left behind means nothing. Opened for writing,
    // because a pipe opened only to be read waits for a writer; a lock file that cannot be written leaves the spare.
    private FileStream? Claim(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException trouble) when (IsHeldElsewhere(trouble))
        {
            throw new StartException($"Gloomrun is already running with the data folder '{Path}'.");
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            return null;
        }
    }

    // How each system tells of a file that another process has locked, as against one that cannot be opened at all.
    private static bool IsHeldElsewhere(IOException trouble) =>
        trouble.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
