using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tessark;

/// <summary>Rewrites short names, character by character.</summary>
public static class StringExtensions
{
    /// <summary>Turns "camelCaseText" into "Camel Case Text".</summary>
    [return: NotNullIfNotNull(nameof(currentString))]
    public static string? ConvertCamelCaseToHumanReadable(this string? currentString)
    {
        if (string.IsNullOrEmpty(currentString))
            return currentString;

        var readable = new StringBuilder().Append(char.ToUpper(currentString[0], CultureInfo.CurrentCulture));
        foreach (var character in currentString.AsSpan(1))
            readable.Append(char.IsAsciiLetterUpper(character) ? " " : "").Append(character);
        return readable.ToString();
    }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Replace(this string? input, Func<char, char> replace) =>
        input == null ? null : string.Concat(input.Select(replace));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Replace(this string? input, Func<char, bool> predicate, char newChar) =>
        input.Replace(character => predicate(character) ? newChar : character);
}
