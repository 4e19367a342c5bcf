using System.Text.RegularExpressions;

namespace Gloomrun.Tests.Content;

/// <summary>The C# sources of the game and its content, as text, for checks that no compiler makes.</summary>
internal static class SourceText
{
    public static readonly string Root = FindRoot();

    public static IEnumerable<(string File, string Text)> Files(params string[] folders) =>
        from folder in folders
        from path in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(Root, path).Replace('\\', '/')
        where !file.Contains("/bin/") && !file.Contains("/obj/")
        orderby file
        select (file, File.ReadAllText(path));

    /// <summary>Each match with the file and line where it starts, such as "content/round/RoundScene.cs:33".</summary>
    public static IEnumerable<(string Place, Match Match)> Find(this (string File, string Text) source, Regex pattern) =>
        pattern.Matches(source.Text).Select(match => ($"{source.File}:{source.Text.AsSpan(0, match.Index).Count('\n') + 1}", match));

    // The tests run from the build's output, somewhere below the folder that holds the solution.
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Gloomrun.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No Gloomrun.slnx above {AppContext.BaseDirectory}");
    }
}
