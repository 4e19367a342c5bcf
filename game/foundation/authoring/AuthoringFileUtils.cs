/*
 * Converts path separators and finds assets by folder.
 */
using System.IO;

namespace Norvane.Basics;

public static class AuthoringFileUtils
{
    public static string ToDefaultSeparator(string path) => path.Replace(Path.AltDirectorySeparatorChar, Path.DirectorySeparatorChar);

    public static string ToAltSeparator(string path) => path.Replace(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    /// <summary>
    /// Replaces backslashes on every platform, while the two methods above follow the separators of
    /// the system they run on.
    /// </summary>
    public static string ToForwardSlashes(string path) => path.Replace('\\', '/');

    public static string GetAssetFolder(Asset asset) => asset.Folder;

    public static T[] FindAllAssetsInFolder<T>(string folderPath, SearchOption searchOption) where T : Asset
    {
        var folder = ToForwardSlashes(folderPath).Trim('/');
        // The added slash keeps "audio" from matching "audio2". An empty folder name stands for
        // the root, so a search of all directories then returns every asset.
        return Array.FindAll(Assets.All<T>(), asset => asset.Folder == folder
            || (searchOption == SearchOption.AllDirectories
                && (folder == "" || asset.Folder.StartsWith(folder + "/", StringComparison.Ordinal))));
    }
}
