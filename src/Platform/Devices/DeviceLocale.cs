using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Tessark.Platform;

/// <summary>The user's language, script and region. The last two may be empty.</summary>
public sealed partial record DeviceLocale(string Language, string Script, string Region)
{
    public static DeviceLocale Default { get; } = new("en", "", "US");

    /// <summary>Reads a locale name; one that names no language, such as "C", "POSIX" or nothing, is the default.</summary>
    public static DeviceLocale Parse(string? name) => TryParse(name, out var locale) ? locale : Default;

    /// <summary>Reads names such as "de-AT", "zh-Hant-TW", "fr" and "pt_BR.UTF-8".</summary>
    public static bool TryParse(string? name, [NotNullWhen(true)] out DeviceLocale? locale)
    {
        locale = NamePattern().Match(name ?? "") is { Success: true, Groups: var parts }
            ? new(parts["language"].Value, parts["script"].Value, parts["region"].Value)
            : null;
        return locale != null;
    }

    [GeneratedRegex(
        @"^(?<language>[a-zA-Z]{2,3})([-_](?<script>[a-zA-Z]{4}))?([-_](?<region>[a-zA-Z]{2}|[0-9]{3})([-_].*)?)?([.@].*)?$"
    )]
    private static partial Regex NamePattern();
}
