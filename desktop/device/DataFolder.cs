using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Gloomrun.Desktop;

/// <summary>The folder that holds all the game's files. Only one copy of the game may have it open.</summary>
/// <remarks>
/// A folder that cannot be written to will do: the game plays from the save in it, and says that it cannot save.
/// Such a folder, or one whose lock is in the way, cannot hold the lock itself, so a second lock for the same folder
/// is always taken in a folder of this user's own as well, one that no setting moves and nobody else may write to.
/// Only when neither can be had at all does a copy run unguarded, and <see cref="Unguarded"/> says so.
/// </remarks>
public sealed unsafe partial class DataFolder : IDisposable
{
    // Where the spare locks go on Linux and the like, followed by the user's id.
    private const string SparePlace = "/tmp/gloomrun-";

    private readonly FileStream? claim;
    private readonly FileStream? spareClaim;

    /// <param name="path">Null means the system's usual place.</param>
    /// <param name="spareLocks">Where the second lock goes; this user's own folder for them if none.</param>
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
            spareClaim = (spareLocks ?? UsersSpareLocks()) is { } spares && IsOwnAndClosed(spares) ? Claim(SpareLock(RealPath(Path), spares)) : null;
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

    // The folder as the system finds it, every link on the way followed, so that each spelling of it names one lock.
    private static string RealPath(string folder)
    {
        if (OperatingSystem.IsWindows()) return folder;
        var real = RealPath(folder, 0);
        if (real == 0) return folder;
        try
        {
            return Marshal.PtrToStringUTF8(real) ?? folder;
        }
        finally
        {
            NativeMemory.Free((void*)real);
        }
    }

    // A folder in the system's fixed temporary place named after the user's id, not after TMPDIR or HOME, which each copy
    // may have set otherwise.
    private static string? UsersSpareLocks()
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                return Directory.CreateDirectory(System.IO.Path.Combine(Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gloomrun locks")).FullName;
            }
            return Directory.CreateDirectory(SparePlace + EffectiveUserId(), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble) || trouble is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Anyone may make a folder in the temporary place first, and whoever may write in it may plant a link where the lock
    // goes. So it must be a folder of this user's, itself no link, that nobody else may write to, and for root too.
    private static bool IsOwnAndClosed(string folder)
    {
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            var status = UnixFile.Of(folder, followLinks: false);
            return status.Kind == FileKind.Folder && status.Owner == EffectiveUserId()
                && (status.Mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) == 0;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble) || trouble is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPath(string path, nint resolved);

    // The system lets go of a lock however the program ends, so a file left behind means nothing. Opened for writing,
    // because a pipe opened only to be read waits for a writer; a lock file that cannot be written leaves the spare.
    // Never made or opened through a link, which would make a file wherever it leads: such a lock leaves the spare too.
    private FileStream? Claim(string file)
    {
        try
        {
            try
            {
                return Locked(file, FileMode.CreateNew);
            }
            catch (IOException) when (System.IO.Path.Exists(file))
            {
                return new FileInfo(file).LinkTarget is null ? Locked(file, FileMode.Open) : null;
            }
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

    private static FileStream Locked(string file, FileMode mode) => new(file, mode, FileAccess.ReadWrite, FileShare.None);

    // How each system tells of a file that another process has locked, as against one that cannot be opened at all.
    private static bool IsHeldElsewhere(IOException trouble) =>
        trouble.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
