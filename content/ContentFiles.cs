using System.IO;
using System.Reflection;

namespace Gloomrun.Content;

/// <summary>The data and art files that are built into the game.</summary>
public static class ContentFiles
{
    private static readonly Assembly Own = typeof(ContentFiles).Assembly;

    /// <summary>Every file with this ending, ordered by its path below <c>content/</c>.</summary>
    public static IEnumerable<(string Path, string Text)> EndingIn(string ending) => Own.GetManifestResourceNames()
        .Where(path => path.EndsWith(ending, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .Select(path => (path, Read(path)));

    private static string Read(string path)
    {
        using var reader = new StreamReader(Own.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
