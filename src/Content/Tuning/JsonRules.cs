using System.Runtime.CompilerServices;

namespace LastLane.Content;

/// <summary>Checks the values of one object of a data file. A field is named after the expression that is passed.</summary>
public sealed class JsonRules
{
    private readonly CheckedJson file;
    private readonly string path;

    internal JsonRules(CheckedJson file, string path) => (this.file, this.path) = (file, path);

    /// <summary>Stops the start unless a rule holds; <paramref name="allowed"/> continues the words "must be".</summary>
    public JsonRules Require(bool holds, string field, string allowed) =>
        holds ? this : throw file.Problem(CheckedJson.Join(path, field), $"must be {allowed}");

    /// <summary>Both ends are allowed.</summary>
    public JsonRules Between<T>(
        T value,
        T lowest,
        T highest,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where T : INumber<T> =>
        Require(
            value >= lowest && value <= highest,
            LastName(field),
            FormattableString.Invariant($"from {lowest} to {highest}, not {value}")
        );

    public JsonRules AtLeast<T>(T value, T lowest, [CallerArgumentExpression(nameof(value))] string field = "")
        where T : INumber<T> =>
        Require(value >= lowest, LastName(field), FormattableString.Invariant($"at least {lowest}, not {value}"));

    /// <summary>For a list or a text.</summary>
    public JsonRules NotEmpty<T>(IEnumerable<T>? value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value?.Any() == true, LastName(field), "given and not empty");

    /// <summary>The rows must have each member of an enumeration as their key exactly once.</summary>
    public JsonRules OneOfEach<TRow, TKey>(
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key,
        [CallerArgumentExpression(nameof(rows))] string field = ""
    )
        where TKey : struct, Enum =>
        Require(
            rows.Select(key).Order().SequenceEqual(Enum.GetValues<TKey>()),
            LastName(field),
            $"a list with one row for each of {string.Join(", ", Enum.GetNames<TKey>())}"
        );

    /// <summary>The key of each row must be above that of the row before.</summary>
    public JsonRules Ascending<TRow>(
        IReadOnlyList<TRow> rows,
        Func<TRow, int> key,
        [CallerArgumentExpression(nameof(rows))] string field = "",
        [CallerArgumentExpression(nameof(key))] string keyName = ""
    ) =>
        Require(
            rows.Skip(1).Zip(rows).All(pair => key(pair.First) > key(pair.Second)),
            LastName(field),
            $"in ascending order of {LastName(keyName)}"
        );

    private static string LastName(string expression) => expression[(expression.LastIndexOf('.') + 1)..];
}
