using System.Runtime;

namespace Gloomrun.Desktop;

/// <summary>
/// Most of the start is the runtime compiling the game's code, one method after the other on the main thread. The
/// runtime notes which methods a start compiled and, on the next start, compiles them ahead on the idle cores.
/// </summary>
public static class StartProfile
{
    public const string FileName = "start.profile";

    /// <summary>Far more than any profile; a bigger file is nobody's profile.</summary>
    private const long Bound = PlainFile.Bound;

    /// <summary>Starts noting, and using last time's notes; a warning where the file's place holds something else.</summary>
    public static string? Begin(DataFolder folder)
    {
        // The runtime opens the file itself: it would wait on a pipe for ever and write through a link to wherever it
        // leads, so only a plain file of its own, or none, will do.
        var file = folder.File(FileName);
        var (kind, size) = KindOf(file);
        if (kind is not (FileKind.Absent or FileKind.Plain) || size > Bound)
        {
            var what = kind is null ? "out of reach" : size > Bound ? "too big" : UnixFile.Said(kind.Value);
            return $"'{file}' is {what}, so this start compiles the game's code as it goes.";
        }
        ProfileOptimization.SetProfileRoot(folder.Path);
        ProfileOptimization.StartProfile(FileName);
        return null;
    }

    private static (FileKind? Kind, long Size) KindOf(string file)
    {
        try
        {
            if (UnixFile.Available)
            {
                var status = UnixFile.Of(file, followLinks: false);
                return (status.Kind, status.Size);
            }
            var info = new FileInfo(file);
            if (info.LinkTarget is not null) return (FileKind.Link, 0);
            if (Directory.Exists(file)) return (FileKind.Folder, 0);
            return info.Exists ? (FileKind.Plain, info.Length) : (FileKind.Absent, 0);
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            return (null, 0);
        }
    }
}
