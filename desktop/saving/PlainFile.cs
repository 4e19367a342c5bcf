namespace Gloomrun.Desktop;

/// <summary>Thrown for a save or a setting that is a folder, a pipe, a device or a socket, or a link to one.</summary>
public sealed class NotAFileException(FileKind kind) : IOException($"it is {UnixFile.Said(kind)}, not a file")
{
    public FileKind Kind { get; } = kind;
}

/// <summary>
/// Reads a file only when it is a plain one, and only so far: a pipe would wait for a writer for ever, and a device
/// or a file of endless zeros would fill the memory.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any save holds; what lies past it is not read.</summary>
    public const int Bound = 16 << 20;

    /// <summary>The bytes up to the bound, and whether the file goes on past it; null where nothing stands.</summary>
    /// <exception cref="NotAFileException">For anything but a plain file.</exception>
    public static (byte[] Bytes, bool Cut)? Read(string path)
    {
        if (!UnixFile.Available) return ReadWithoutKinds(path);
        // Looked at before it is opened, as opening a device may do something, and again once open, in case it changed.
        var before = UnixFile.Of(path, followLinks: true);
        if (before.Kind == FileKind.Absent) return null;
        if (before.Kind != FileKind.Plain) throw new NotAFileException(before.Kind);
        using var handle = UnixFile.OpenToRead(path);
        if (handle is null) return null;
        var opened = UnixFile.Of(handle);
        if (opened.Kind != FileKind.Plain) throw new NotAFileException(opened.Kind);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return ReadUpToBound(stream, opened.Size);
    }

    // Where the system tells no kinds, a folder is all that can be told apart.
    private static (byte[] Bytes, bool Cut)? ReadWithoutKinds(string path)
    {
        if (Directory.Exists(path)) throw new NotAFileException(FileKind.Folder);
        if (!File.Exists(path)) return null;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        return ReadUpToBound(stream, stream.Length);
    }

    private static (byte[] Bytes, bool Cut) ReadUpToBound(Stream stream, long size)
    {
        var bytes = new byte[(int)Math.Clamp(size, 0, Bound) + 1];
        var read = 0;
        while (true)
        {
            if (read == bytes.Length)
            {
                if (read > Bound) break;
                Array.Resize(ref bytes, Math.Min(2 * read, Bound + 1));
            }
            var more = stream.Read(bytes, read, bytes.Length - read);
            if (more == 0) break;
            read += more;
        }
        return (bytes[..Math.Min(read, Bound)], read > Bound);
    }
}
