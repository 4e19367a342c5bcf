/*
 * Checks how stored preference keys are recognised and how they are written to the log. A declared
 * key may contain numbered or empty holes that are matched against real keys, and a key from the
 * save is quoted before it reaches a log line. The last test joins both by booting a game on a
 * save whose key holds line breaks.
 */
using Norvane.Basics.Persistence;

namespace Gloomrun.Tests.Foundation;

public class StoredEntryTests
{
    /// <summary>
    /// A hole takes one or more characters, dots included, and the match must cover the whole key.
    /// In "aaabxc" the first hole takes the second a, so that "ab" can still follow. In "axbb"
    /// nothing is left for the second hole once both b's are used. Braces around a letter are plain
    /// text.
    /// </summary>
    [Theory]
    [InlineData("tutorialState", "tutorialState", true)]
    [InlineData("tutorialState", "tutorialStateX", false)]
    [InlineData("tutorialState", "xtutorialState", false)]
    [InlineData("Norvane.Duskhollow.Progress.MapProgress+State", "Norvane.Duskhollow.Progress.MapProgress+State", true)]
    [InlineData("Norvane.Duskhollow.Progress.MapProgress+State", "Norvane.Duskhollow.Progress.MapProgressState", false)]
    [InlineData("Norvane.Duskhollow.Progress.MapProgress+State", "NorvaneXDuskhollow.Progress.MapProgress+State", false)]
    [InlineData("furniture.{0}.bought", "furniture.0.bought", true)]
    [InlineData("furniture.{0}.bought", "furniture.12.bought", true)]
    [InlineData("furniture.{0}.bought", "furniture.0.1.bought", true)]
    [InlineData("furniture.{0}.bought", "furniture..bought", false)]
    [InlineData("furniture.{0}.bought", "furniture.bought", false)]
    [InlineData("furniture.{0}.bought", "furniture.0.bought.", false)]
    [InlineData("furniture.{0}.bought", "xfurniture.0.bought", false)]
    [InlineData("furniture.{0}.{1}.spentAmount", "furniture.0.bed.spentAmount", true)]
    [InlineData("furniture.{0}.{1}.spentAmount", "furniture.0.1.2.spentAmount", true)]
    [InlineData("furniture.{0}.{1}.spentAmount", "furniture.0..spentAmount", false)]
    [InlineData("furniture.{0}.{1}.spentAmount", "furniture.0.spentAmount", false)]
    [InlineData("furniture.{0}.{1}.spentAmount", "furniture.0.bed.bought", false)]
    [InlineData("a{0}ab{1}c", "aaabxc", true)]
    [InlineData("a{0}b{1}b", "axbb", false)]
    [InlineData("a{}{}b", "axyb", true)]
    [InlineData("a{}{}b", "axb", false)]
    [InlineData("a{x}b", "a{x}b", true)]
    [InlineData("a{x}b", "ayb", false)]
    public void A_declared_key_stands_for_every_key_with_one_character_or_more_in_each_hole(string declared, string key, bool matches) =>
        Assert.Equal(matches, StoredEntry.Integer(declared).Matches(key));

    /// <summary>
    /// Null is shown like an empty key. U+007F is written out, while U+0080 passes through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "\"\"")]
    [InlineData("tutorialState", "\"tutorialState\"")]
    [InlineData("a\nERR b\r\tc", "\"a\\nERR b\\r\\tc\"")]
    [InlineData("\u0000\u001b\u007f\u0080", "\"\\u0000\\u001B\\u007F\u0080\"")]
    public void A_key_in_a_log_line_is_quoted_with_its_control_characters_written_out(string? key, string shown) =>
        Assert.Equal(shown, PersistenceManager.Quoted(key));

    /// <summary>
    /// The ellipsis comes on top of the kept characters. The emoji takes two chars, the 200th and
    /// 201st, so the cut moves back to 199 to keep the pair whole.
    /// </summary>
    [Fact]
    public void A_long_key_in_a_log_line_is_cut_at_two_hundred_characters()
    {
        Assert.Equal($"\"{new string('k', 200)}\"", PersistenceManager.Quoted(new string('k', 200)));
        Assert.Equal($"\"{new string('k', 200)}…\"", PersistenceManager.Quoted(new string('k', 201)));
        // Never half a character.
        Assert.Equal($"\"{new string('k', 199)}…\"", PersistenceManager.Quoted(new string('k', 199) + "😀"));
    }

    [Fact]
    public void A_stored_key_with_a_line_break_cannot_forge_a_line_of_the_log()
    {
        // Holes accept line breaks, so this key still matches the furniture amount pattern. Its
        // text value is what provokes the log message.
        const string Key = "furniture.0.bed\nERR The save is lost.\n.spentAmount";
        using var host = new HeadlessHost(preferences: new Preferences(new Dictionary<string, object> { [Key] = "lots" }));
        host.Boot();
        host.Wait(0.1f);
        // In this verbatim string \n is a backslash and an n, which is the escaped form expected
        // in the log.
        Assert.Contains(host.Log.Lines, line => line.Contains(@"""furniture.0.bed\nERR The save is lost.\n.spentAmount"" is no number"));
        // Splitting on both break characters also catches a line start hidden inside a single log
        // entry.
        Assert.DoesNotContain(host.Log.Lines.SelectMany(line => line.Split('\n', '\r')), part => part.StartsWith("ERR"));
    }
}
