using System.Globalization;

namespace Tessark.Platform.Ui;

/// <summary>
/// The desktop's on-screen keyboard: a modal box for one entry, which its opener polls. It swallows every key and
/// click while it is open, the one that closes it included.
/// </summary>
public sealed class TextBox
{
    private static readonly EngineLocal<List<TextBox>> Opened = new(() => []);

    private TextBoxStatus? outcome;

    private TextBox(string text, TextBoxOptions options) => (Text, Caret, Options) = (text, text.Length, options);

    public static bool IsVisible => Opened.Value.Count > 0;

    public TextBoxStatus Status =>
        outcome ?? (Opened.Value is [.., var top] && top == this ? TextBoxStatus.Visible : TextBoxStatus.LostFocus);

    public string Text { get; private set; }

    public TextBoxOptions Options { get; }

    /// <summary>The number of characters before the place where typing goes.</summary>
    internal int Caret { get; set; }

    private int Previous => Array.FindLast(StringInfo.ParseCombiningCharacters(Text), start => start < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public static TextBox Open(string? text, TextBoxOptions options = default)
    {
        var box = new TextBox(text ?? "", options);
        Opened.Value.Add(box);
        TextBoxView.Show(box);
        return box;
    }

    internal void Close(TextBoxStatus status)
    {
        outcome ??= status;
        Opened.Value.Remove(this);
    }

    internal void TakeKeys(InputState input)
    {
        if (input.KeyWasStruck(Key.Left))
            Caret = Previous;
        if (input.KeyWasStruck(Key.Right))
            Caret = Next;
        if (input.KeyWasStruck(Key.Home))
            Caret = 0;
        if (input.KeyWasStruck(Key.End))
            Caret = Text.Length;
        if (input.KeyWasStruck(Key.Backspace))
            Erase(Previous, Caret);
        if (input.KeyWasStruck(Key.Delete))
            Erase(Caret, Next);

        // A window reports a frame's keys before its characters, and the last letters can share the Enter's frame.
        foreach (var rune in input.TypedText.EnumerateRunes())
            if (outcome is null && rune.ToString() is var typed && Options.Admits(typed[0]))
                Insert(typed);

        if (input.KeyWentDown(Key.Escape))
            Close(TextBoxStatus.Cancelled);
        else if (input.KeyWasStruck(Key.Enter) && Options.Multiline)
            Insert("\n");
        else if (input.KeyWentDown(Key.Enter))
            Close(TextBoxStatus.Done);
    }

    private void Insert(string typed)
    {
        if (Options.CharacterLimit <= 0 || Text.Length + typed.Length <= Options.CharacterLimit)
            (Text, Caret) = (Text.Insert(Caret, typed), Caret + typed.Length);
    }

    private void Erase(int from, int to) => (Text, Caret) = (Text.Remove(from, to - from), from);
}
