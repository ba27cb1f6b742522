/*
 * Opens a mail address through a missing program and through short shell scripts, and checks both
 * the answer and the log. In each case the address must stay out of the log.
 */
using LastLane.Desktop;

namespace LastLane.Tests;

public class UrlOpenerTests
{
    private const string Mail = "mailto:someone@example.org";

    [Fact]
    public async Task A_missing_opener_fails_and_is_logged_without_the_url()
    {
        using var test = new TestEngine();

        Assert.False(await new UrlOpener("no-such-opener").Open(Mail));

        var entry = Assert.Single(test.Host.Log.Entries).ToString();
        Assert.Contains("no-such-opener", entry);
        Assert.DoesNotContain("someone", entry);
    }

    // Code 3 is what the Linux opener gives when no program takes the URL.
    [Theory]
    [InlineData("exit 0", 60, true)]
    [InlineData("exit 3", 60, false)]
    [InlineData("sleep 2", 0, true)]
    public async Task The_opener_fails_only_when_it_ends_in_failure_within_its_patience(
        string script,
        int patienceSeconds,
        bool opened
    )
    {
        using var test = new TestEngine();
        var opener = new UrlOpener("sh", "-c", script) { Patience = TimeSpan.FromSeconds(patienceSeconds) };

        Assert.Equal(opened, await opener.Open(Mail));

        var log = test.Host.Log.Entries.Select(entry => entry.ToString()).ToList();
        if (opened)
            Assert.Empty(log);
        else
            Assert.Contains("code 3", Assert.Single(log));
        Assert.DoesNotContain("someone", string.Concat(log));
    }
}
