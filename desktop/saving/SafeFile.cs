namespace Gloomrun.Desktop;

public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to the disk, and only then takes the file's place.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".new";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception trouble) when (IsDiskTrouble(trouble))
        {
            // Or a save that cannot take the file's place, as a folder of its name, leaves a copy beside it at every write.
            File.Delete(temporary);
            throw;
        }
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
