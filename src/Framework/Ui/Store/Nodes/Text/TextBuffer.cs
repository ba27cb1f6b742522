namespace Tessark.Ui;

/// <summary>Builds a text that is asked for every frame, and makes a new string only when the text has changed.</summary>
internal sealed class TextBuffer
{
    private char[] characters = [];
    private int length;
    private string built = "";

    public TextBuffer Clear()
    {
        length = 0;
        return this;
    }

    public TextBuffer Append(ReadOnlySpan<char> text)
    {
        while (!text.TryCopyTo(characters.AsSpan(length)))
            Grow();
        length += text.Length;
        return this;
    }

    /// <summary>Appends a number or a date as the player's culture writes it.</summary>
    public TextBuffer AppendFormatted<T>(T value, ReadOnlySpan<char> format = default)
        where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(characters.AsSpan(length), out written, format, Locale.CultureInfo))
            Grow();
        length += written;
        return this;
    }

    public override string ToString()
    {
        var text = characters.AsSpan(0, length);
        return text.SequenceEqual(built) ? built : built = new string(text);
    }

    private void Grow() => Array.Resize(ref characters, Math.Max(32, characters.Length * 2));
}
