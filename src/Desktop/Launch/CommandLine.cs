/*
 * Turns the arguments into LaunchOptions. The library parses every option as plain text, and Read
 * then passes each through its converter, where null means a bad value. Problems surface as a
 * StartupException with a one-line message, and options left out stay null, except the variant,
 * which falls back to the game.
 */
using System.CommandLine;
using System.Globalization;
using LastLane.Content;

namespace LastLane.Desktop;

/// <summary>The executable's options, with its help and version texts.</summary>
public static class CommandLine
{
    private const int LongestWindowSide = 8192;

    /// <summary>Reads the options; none when help or the version was asked for, and has been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        var variant = Text("--variant", "game|standalone|incremental", "What to start (default: game)");
        var dataFolder = Text("--data-dir", "DIR", "Where progress, settings and the log are kept");
        var size = Text("--size", "WxH", "The window's size (default: 9:16, fitted to the monitor)");
        var seed = Text("--seed", "N", "Seeds the random source, so that a game can be repeated");
        var locale = Text("--locale", "xx-YY", "The language and region (default: the system's)");

        // Help and version run actions of their own in place of the root command's, so this stays
        // false when either was asked for.
        var wantsToPlay = false;
        var command = new RootCommand("Last Lane, a one-tap zombie shooter.")
        {
            variant,
            dataFolder,
            size,
            seed,
            locale,
        };
        command.SetAction(_ =>
        {
            wantsToPlay = true;
        });
        var parsed = command.Parse(args);
        // Has to come before Invoke, which would otherwise report the errors itself. Only the
        // first is shown, without its full stop so that the hint can follow.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message.TrimEnd('.')} (see --help)");
        parsed.Invoke();
        if (!wantsToPlay)
            return null;

        return new LaunchOptions(
            Read(variant, ToVariant, "game, standalone or incremental") ?? Variant.Game,
            Read(dataFolder, text => string.IsNullOrWhiteSpace(text) ? null : text, "a folder"),
            Read(size, ToSize, $"a size such as 540x960, each side from {Window.SmallestSide} to {LongestWindowSide}"),
            Read(seed, ToSeed, "a whole number"),
            Read(locale, ToLocale, "a locale such as en-GB, or C")
        );

        // Tells an absent option, which gives null, from one whose text the converter rejects,
        // which throws.
        T? Read<T>(Option<string> option, Func<string, T?> convert, string allowed) =>
            parsed.GetValue(option) is not { } text
                ? default
                : convert(text) ?? throw new StartupException($"{option.Name} takes {allowed}, not \"{text}\"");
    }

    private static Option<string> Text(string name, string shape, string description) =>
        new(name) { HelpName = shape, Description = description };

    /// <summary>
    /// Enum.TryParse also takes numbers and comma-separated lists, so anything but letters is
    /// turned away first.
    /// </summary>
    private static Variant? ToVariant(string text) =>
        text.All(char.IsLetter) && Enum.TryParse<Variant>(text, ignoreCase: true, out var variant) ? variant : null;

    // The names that the system's own settings take, where C and POSIX mean the default.
    private static string? ToLocale(string text) =>
        text is "C" or "POSIX" || DeviceLocale.TryParse(text, out _) ? text : null;

    private static int? ToSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static Vector2? ToSize(string text)
    {
        // Exactly two valid sides must remain: "540x960" passes, while "540", "540x" and
        // "540x960x2" give null.
        return text.Split('x').Select(Side).ToArray() is [{ } width, { } height] ? new Vector2(width, height) : null;

        // A side out of range counts as no number at all, so it ends in the same message.
        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= Window.SmallestSide and <= LongestWindowSide ? side : null;
    }
}
