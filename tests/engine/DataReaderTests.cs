/*
 * Feeds the asset library small JSON texts, each with one mistake, and checks that the single
 * problem reported begins with the file and, where the text can be parsed, the path to the
 * mistake. Tool is the asset type they describe, with a required weight, optional links to other
 * tools and a check of its own.
 */
namespace Gloomrun.Tests.Engine;

public class DataReaderTests
{
    [Theory]
    [InlineData("""{ "pan": { "$type": "DataReaderTests.Tool", "weight": 1, "colour": 2 } }""", "tools.jsonc: pan.colour")]
    [InlineData("""{ "pan": { "$type": "DataReaderTests.Tool", "weight": "heavy" } }""", "tools.jsonc: pan.weight")]
    [InlineData("""{ "pan": { "$type": "DataReaderTests.Tool" } }""", "tools.jsonc: pan.weight: is missing")]
    [InlineData("""{ "pan": { "$type": "DataReaderTests.Tool", "weight": -1 } }""", "tools.jsonc: pan.weight: must be positive")]
    [InlineData("""{ "pan": { "$type": "DataReaderTests.Tool", "weight": 1, "goesWith": ["pan", "lid"] } }""", "tools.jsonc: pan.goesWith[1]")]
    [InlineData("""{ "pan": { "$type": "Pot" } }""", "tools.jsonc: pan: 'Pot'")]
    [InlineData("""{ "pan": """, "tools.jsonc: ")]
    public void A_mistake_names_its_file_and_field(string text, string expected)
    {
        using var host = new HeadlessHost();
        host.ExpectError("tools.jsonc");
        var library = new AssetLibrary();
        library.AddData([("tools.jsonc", text)], [typeof(Tool)]);
        // In the goesWith case the index is 1 because pan may name itself, but no lid exists.
        Assert.StartsWith(expected, Assert.Single(library.Check()));
    }

    public sealed class Tool : Asset
    {
        public required int weight;
        public Tool[] goesWith = [];

        public override void Check(ContentCheck check) => check.Require(weight >= 0, nameof(weight), "must be positive");
    }
}
