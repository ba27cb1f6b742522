/*
 * Prepares the shell's two configurations in two steps. Read opens both files, reads each once as
 * a trial and checks the runtime values; the action that it returns only registers loaders with a
 * catalogue. AddTo runs both steps at once, for callers that need not separate them.
 */
using System.Net.Mail;
using Template;

namespace LastLane.Content;

/// <summary>Makes the shell's two configuration assets from their checked files.</summary>
public static class ShellConfiguration
{
    /// <summary>
    /// 365 days of 24 * 60 minutes, the longest delay that a reminder may have.
    /// </summary>
    private const int MinutesPerYear = 525_600;

    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public static void AddTo(Catalogue catalogue, string dataFolder) => Read(dataFolder)(catalogue);

    /// <summary>Reads and checks the files, on any thread, and gives what adds their assets to a catalogue.</summary>
    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public static Action<Catalogue> Read(string dataFolder)
    {
        var runtime = CheckedJson.Open(dataFolder, "runtime-configuration.json");
        var template = CheckedJson.Open(dataFolder, "template-configuration.json");

        // Read once now, so that a mistake stops the start rather than a load.
        Check(runtime, runtime.Read<RuntimeConfiguration>());
        // The result is dropped: this file has no rules for its values, and reading alone checks
        // its form.
        template.Read<TemplateConfiguration>();

        // The catalogue gets the reading method, not the object checked above, so each call builds
        // a new one from the JSON already in memory and does not open the file again.
        return catalogue =>
            catalogue
                .AddResource(RuntimeConfiguration.RuntimeConfigurationName, runtime.Read<RuntimeConfiguration>)
                .AddResource(TemplateConfiguration.TemplateConfigurationName, template.Read<TemplateConfiguration>);
    }

    private static void Check(CheckedJson json, RuntimeConfiguration configuration)
    {
        const string onlyTheButtonStarts = "false, as only the start button starts the shooter";
        var settings = configuration.gameSettings;
        json.At(configuration).NotEmpty(configuration.logoSplashPrototype);
        json.At(configuration)
            .Require(!settings.autoStartGame, "gameSettings.autoStartGame", onlyTheButtonStarts)
            .Require(!settings.autoRestartGame, "gameSettings.autoRestartGame", onlyTheButtonStarts);

        foreach (var reminder in configuration.notificationInfoDefaults.All)
            json.At(reminder)
                .Between(reminder.triggerTimeInMinutes, 0, MinutesPerYear)
                .Between(reminder.triggerPercentage, 0, 100);

        // These rules belong to the root of the file, so the names of the links below carry their
        // "links." prefix by hand.
        Check(json.At(configuration), configuration.links);
    }

    /// <summary>
    /// The host suffix needs a dot and at least one more character, so "." alone fails.
    /// </summary>
    private static void Check(JsonRules rules, LinkConfiguration links)
    {
        rules
            .Require(
                MailAddress.TryCreate(links.dataRequestAddress, out _),
                "links.dataRequestAddress",
                "an e-mail address"
            )
            .Require(
                links.dynamicLinkHostSuffix is ['.', _, ..],
                "links.dynamicLinkHostSuffix",
                "the end of a host name, with its leading dot"
            );
        RequireWebPage(links.policyUrl, nameof(links.policyUrl));
        RequireWebPage(links.partnerUrl, nameof(links.partnerUrl));
        RequireWebPage(links.iosResetUrl, nameof(links.iosResetUrl));
        RequireWebPage(links.androidResetUrl, nameof(links.androidResetUrl));

        // The address must parse as absolute before its scheme is looked at, as a relative one has
        // none. Uri gives the scheme in lower case, so "HTTPS" passes too.
        void RequireWebPage(string url, string field) =>
            rules.Require(
                Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https",
                $"links.{field}",
                "an http or https address"
            );
    }
}
