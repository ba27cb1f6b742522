namespace MetaGame;

/// <summary>A designer's list of text keys, which must not be empty.</summary>
public sealed class StringsList : DataObject
{
    [Stored]
    public StringContainer[] strings = [];

    public string GetRandomString() => strings[Chance.Range(0, strings.Length)].text;

    /// <summary>An index beyond either end gives the text at that end.</summary>
    public string GetString(int index) => strings[Math.Max(0, Math.Min(index, strings.Length - 1))].text;

    /// <summary>One entry of the list.</summary>
    public sealed class StringContainer
    {
        [Stored]
        public string text = "";
    }
}
