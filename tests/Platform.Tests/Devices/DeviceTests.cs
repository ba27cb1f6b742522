/*
 * Checks two services of the device: opening a URL outside the program, and the identifiers it
 * gives out. Both answer through a callback that runs in a later frame, so the tests see no answer
 * straight after the call and step the engine before they read it.
 */
namespace Tessark.Platform.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/a b?c=$(d)", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:a@b.c?subject=x", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help=https://example.org", false)]
    [InlineData("https://example.org\nrm", false)]
    [InlineData("https", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_urls_reach_the_system(string? url, bool opens)
    {
        using var test = new TestEngine();
        List<bool> answers = [];

        Device.OpenUrl(url, answers.Add);
        // Even a refused URL gets its answer in a later frame, so callers meet one order of
        // events.
        Assert.Empty(answers);
        test.Step();

        // An accepted URL must arrive unchanged and once, as a second one would make this throw.
        Assert.Equal(opens ? url : null, test.Host.Device.OpenedUrls.SingleOrDefault());
        Assert.Equal([opens], answers);
    }

    [Fact]
    public void The_two_identifiers_differ_and_survive_a_restart()
    {
        using var test = new TestEngine();
        List<string> advertising = [];
        var id = Device.Id;
        Assert.True(Device.RequestAdvertisingId(answer => advertising.Add(answer.Value)));
        Assert.Empty(advertising);
        test.Step();

        // The restart keeps the host and its data folder, so equal identifiers afterwards must
        // have been stored or derived from something that lasts.
        test.Restart();
        Device.RequestAdvertisingId(answer => advertising.Add(answer.Value));
        test.Step();

        Assert.Equal(id, Device.Id);
        Assert.Equal(advertising[0], advertising[1]);
        Assert.NotEqual(id, advertising[0]);
    }
}
