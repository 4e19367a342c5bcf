namespace Gloomrun.Desktop;

public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to the disk, and only then takes the file's place.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes) => Put(WrittenBeside(path, bytes), path);

    /// <summary>
    /// Writes the bytes, flushed to the disk, into a file made fresh beside the path, and gives its name. Whatever stood
    /// at that name goes first, a copy that a kill left or a link that would lead the write elsewhere.
    /// </summary>
    public static string WrittenBeside(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".new";
        File.Delete(temporary);
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // A full disk leaves nothing half written behind.
            Remove(temporary);
            throw;
        }
        return temporary;
    }

    /// <summary>Puts a file written beside the path in its place, in one step.</summary>
    public static void Put(string temporary, string path)
    {
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // Or a save that cannot take the file's place, as a folder of its name, leaves a copy beside it at every write.
            Remove(temporary);
            throw;
        }
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // The next write removes it first.
        }
    }
}
