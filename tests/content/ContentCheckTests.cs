namespace Gloomrun.Tests.Content;

public class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_mistakes()
    {
        using var host = new HeadlessHost();
        Assert.Equal("", string.Join('\n', host.Run.Assets.Check()));
    }
}
