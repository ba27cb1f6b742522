namespace Tessark.Platform.Ui;

/// <summary>What an immediate-mode control shows: words, a picture, or a picture with words after it.</summary>
public readonly record struct GuiContent(string? Text, Texture? Image = null)
{
    public static GuiContent Empty => default;

    public static implicit operator GuiContent(string text) => new(text);
}
