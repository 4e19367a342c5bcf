using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Gloomrun.Desktop;

public enum FileKind { Absent, Plain, Folder, Link, Pipe, Device, Socket }

/// <summary>What the system knows of a file that .NET does not tell: its kind beyond file and folder, and its owner.</summary>
/// <remarks>Linux only, and only where its C library is new enough; elsewhere the callers make do with what .NET tells.</remarks>
public static partial class UnixFile
{
    public static readonly bool Available = OperatingSystem.IsLinux() && Answers();

    private const int HereFolder = -100;
    private const int OwnName = 0x1000;
    private const int NoFollow = 0x100;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const uint Wanted = 0x1 | 0x2 | 0x8 | 0x200;

    public readonly record struct Status(FileKind Kind, uint Owner, UnixFileMode Mode, long Size);

    /// <summary>The file at the path, or at the end of its links; a kind of <see cref="FileKind.Absent"/> where nothing is.</summary>
    public static Status Of(string path, bool followLinks) =>
        Checked(Stat(HereFolder, path, followLinks ? 0 : NoFollow, Wanted, out var status), status);

    public static Status Of(SafeFileHandle handle)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            return Checked(Stat((int)handle.DangerousGetHandle(), "", OwnName, Wanted, out var status), status);
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    public static string Said(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.Pipe => "a pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "a file",
    };

    /// <summary>Opens for reading without waiting, as a pipe would make it wait for a writer; null where nothing is.</summary>
    public static SafeFileHandle? OpenToRead(string path)
    {
        const int ReadOnly = 0, NoWait = 0x800, NoTerminal = 0x100, NotInherited = 0x80000;
        var descriptor = Open(path, ReadOnly | NoWait | NoTerminal | NotInherited);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        return error == NoSuchFile ? null : throw Trouble(error, path);
    }

    private static bool Answers()
    {
        try
        {
            return Of("/", followLinks: false).Kind == FileKind.Folder;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return false;
        }
    }

    private static Status Checked(int result, Statx status)
    {
        if (result != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder ? default : throw Trouble(error, null);
        }
        var kind = (status.Mode & 0xF000) switch
        {
            0x8000 => FileKind.Plain,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            0x1000 => FileKind.Pipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
        return new Status(kind, status.Owner, (UnixFileMode)(status.Mode & 0xFFF), (long)status.Size);
    }

    private static IOException Trouble(int error, string? path) =>
        new($"{Marshal.GetPInvokeErrorMessage(error)}{(path is null ? "" : $" : '{path}'")}", error);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(int folder, string path, int flags, uint mask, out Statx status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    // The kernel's own layout, the same on every processor.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Statx
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint Owner;
        public uint Group;
        public ushort Mode;
        public ushort Spare;
        public ulong Inode;
        public ulong Size;
    }
}
