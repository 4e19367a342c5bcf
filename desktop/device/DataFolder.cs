using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Gloomrun.Desktop;

/// <summary>The folder that holds all the game's files. Only one copy of the game may have it open.</summary>
/// <remarks>
/// A folder that cannot be written to will do: the game plays from the save in it, and says that it cannot save.
/// Such a folder, or one whose lock is in the way, cannot hold the lock itself, so a second lock for the same folder
/// is always taken in a folder of this user's own as well, one that no setting moves. Only when neither can be had at
/// all does a copy run unguarded, and <see cref="Unguarded"/> says so.
/// </remarks>
public sealed partial class DataFolder : IDisposable
{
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
            spareClaim = (spareLocks ?? UsersSpareLocks()) is { } spares ? Claim(SpareLock(RealPath(Path), spares)) : null;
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
        try
        {
            return FollowLinks(folder);
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            return folder;
        }
    }

    private static string FollowLinks(string folder)
    {
        var real = System.IO.Path.GetPathRoot(folder)!;
        var parts = new Stack<string>();
        Push(folder[real.Length..]);
        for (var links = 0; parts.TryPop(out var part);)
        {
            var next = part == ".." ? System.IO.Path.GetDirectoryName(real) ?? real : System.IO.Path.Combine(real, part);
            if (part == ".." || new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }
            // As the system does, give up on links that lead round in circles; the path as given will do then.
            if (++links > 40) return folder;
            if (System.IO.Path.IsPathRooted(target)) real = System.IO.Path.GetPathRoot(target)!;
            Push(target[System.IO.Path.GetPathRoot(target)!.Length..]);
        }
        return real;

        void Push(string path)
        {
            var steps = path.Split([System.IO.Path.DirectorySeparatorChar, System.IO.Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
            foreach (var step in steps.Reverse().Where(step => step != ".")) parts.Push(step);
        }
    }

    // A folder in the system's fixed temporary place named after the user's id, not after TMPDIR or HOME, which each copy
    // may have set otherwise. One that another user made first is no good: only its owner can set its mode.
    private static string? UsersSpareLocks()
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                return Directory.CreateDirectory(System.IO.Path.Combine(Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gloomrun locks")).FullName;
            }
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            var folder = Directory.CreateDirectory($"/tmp/gloomrun-{EffectiveUserId()}", OwnerOnly);
            if (folder.LinkTarget is not null) return null;
            System.IO.File.SetUnixFileMode(folder.FullName, OwnerOnly);
            return folder.FullName;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble) || trouble is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();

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
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble) || trouble is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // How each system tells of a file that another process has locked, as against one that cannot be opened at all.
    private static bool IsHeldElsewhere(IOException trouble) =>
        trouble.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
