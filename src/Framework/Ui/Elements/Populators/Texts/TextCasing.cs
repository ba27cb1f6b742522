namespace Tessark.Ui;

/// <summary>Changes the case of a text that is asked for every frame, making a new string only when it must.</summary>
internal sealed class TextCasing
{
    private (string Text, UiTextPopulator.DisplayMode Mode) last = ("", UiTextPopulator.DisplayMode.AsIs);
    private string cased = "";

    public string Apply(string text, UiTextPopulator.DisplayMode mode)
    {
        if (last == (text, mode))
            return cased;
        cased = mode switch
        {
            UiTextPopulator.DisplayMode.AsIs => text,
            UiTextPopulator.DisplayMode.UpperCase => text.ToUpperInvariant(),
            UiTextPopulator.DisplayMode.LowerCase => text.ToLowerInvariant(),
            _ => throw new InvalidOperationException($"Unsupported display mode: {mode}"),
        };
        last = (text, mode);
        return cased;
    }
}
