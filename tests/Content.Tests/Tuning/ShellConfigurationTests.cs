/*
 * Copies the shell's configuration files to a temporary folder with one piece of text changed, and
 * expects adding them to a catalogue to stop with a complaint that names the setting.
 */
using LastLane.Content;

namespace LastLane.Tests;

public class ShellConfigurationTests
{
    [Theory]
    [InlineData("\"autoStartGame\": false", "\"autoStartGame\": true", "gameSettings.autoStartGame must be false")]
    [InlineData(
        "https://example.com/last-lane/privacy",
        "file:///etc/passwd",
        "links.policyUrl must be an http or https address"
    )]
    [InlineData(
        "\".links.",
        "\"links.",
        "links.dynamicLinkHostSuffix must be the end of a host name, with its leading dot"
    )]
    [InlineData("privacy@example.com", "nobody", "links.dataRequestAddress must be an e-mail address")]
    [InlineData(
        "\"triggerPercentage\": 30",
        "\"triggerPercentage\": 101",
        "notification01.triggerPercentage must be from 0 to 100"
    )]
    public void A_setting_that_cannot_work_stops_the_start(string shipped, string changed, string complaint)
    {
        using var host = new TestHost();
        var folder = host.Folders.Temporary;
        // The change is tried on each file, so a case need not say which one holds the setting.
        // The shipped text must match to the letter: if it is found nowhere, nothing is spoilt, no
        // exception comes and the test fails.
        foreach (var file in Directory.GetFiles(GameContent.DataFolder, "*-configuration.json"))
            File.WriteAllText(
                Path.Combine(folder, Path.GetFileName(file)),
                File.ReadAllText(file).Replace(shipped, changed)
            );

        Assert.Contains(
            complaint,
            Assert.Throws<StartupException>(() => ShellConfiguration.AddTo(new Catalogue(), folder)).Message
        );
    }
}
