namespace Gloomrun.Tests.Content;

public class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_mistakes()
    {
        using var host = new HeadlessHost();
        var mistakes = host.Run.Assets.Check();
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }
}
