/// <summary>Looks up the row for a level in a list that ascends by the first level to which each row applies.</summary>
internal static class LevelRows
{
    /// <summary>The last row before the first that starts above the level; none when that is the first row.</summary>
    public static TRow? RowFor<TRow>(this IEnumerable<TRow> rows, int level, Func<TRow, int> minLevel)
        where TRow : class => rows.TakeWhile(row => minLevel(row) <= level).LastOrDefault();

    /// <summary>The same, except that the first row applies from the start, whatever its own level.</summary>
    public static TRow RowOrFirstFor<TRow>(this List<TRow> rows, int level, Func<TRow, int> minLevel)
        where TRow : class =>
        rows.Count == 0
            ? throw new InvalidOperationException($"The list of {typeof(TRow).Name} rows is empty.")
            : rows.Skip(1).RowFor(level, minLevel) ?? rows[0];
}
