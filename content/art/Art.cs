/*
 * Reads the embedded .svg files into vector sprites once and keeps them by name, for Named to look
 * up and AddTo to hand to a library.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gloomrun.Content;

/// <summary>The drawings in this folder. Each is a sprite named after its file.</summary>
public static partial class Art
{
    /// <summary>
    /// The folder is not part of the key, so two drawings with the same file name would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Drawings =
        ContentFiles.EndingIn(".svg").Select(Read).ToDictionary(sprite => sprite.Name);

    public static Sprite Named(string name) =>
        Drawings.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no drawing named '{name}'.");

    public static void AddTo(AssetLibrary library) => library.Add(Drawings.Values);

    private static Sprite Read((string Path, string Text) file)
    {
        // Width and height come from a viewBox that starts at 0 0; without a match the groups are
        // empty and Number throws.
        var box = ViewBox().Match(file.Text).Groups;
        return new VectorSprite(file.Text)
        {
            Name = file.Path[(file.Path.LastIndexOf('/') + 1)..^".svg".Length],
            Size = new Vector2(Number(box[1]), Number(box[2])),
        };
    }

    private static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="0 0 ([\d.]+) ([\d.]+)" ?""")]
    private static partial Regex ViewBox();
}
