using Gloomrun.Content;
using Gloomrun.Content.Levels;

namespace Gloomrun.Tests.Content;

public class UnplayedLevelTests
{
    [Fact]
    public void A_level_file_that_nothing_lists_is_named()
    {
        // A copy of a shipped level under a new name, as a sixth level of a map begins.
        var (_, text) = ContentFiles.EndingIn("/Market1.jsonc").Single();
        using var host = new HeadlessHost(extraContent: library =>
            library.AddData([("data/levels/market/Market6.jsonc", text.Replace("\"Market1\"", "\"Market6\""))], [typeof(LevelDefinition)]));

        Assert.Equal(
            ["data/levels/market/Market6.jsonc: Market6: no map, tutorial or challenge lists it, so it is never played"],
            host.Run.Assets.Check());
    }
}
