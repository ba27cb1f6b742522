using LastLane.Desktop;

namespace LastLane.Tests;

public class UrlOpenerTests
{
    [Fact]
    public void A_missing_opener_is_logged_without_the_url()
    {
        using var test = new TestEngine();

        new UrlOpener("no-such-opener").Open("mailto:someone@example.org");

        var entry = Assert.Single(test.Host.Log.Entries).ToString();
        Assert.Contains("no-such-opener", entry);
        Assert.DoesNotContain("someone", entry);
    }
}
