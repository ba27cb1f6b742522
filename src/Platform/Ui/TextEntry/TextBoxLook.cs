namespace Tessark.Platform.Ui;

/// <summary>The colours of the text box. A catalogue gives its own as a resource; without one the box is plain.</summary>
public sealed class TextBoxLook : Asset
{
    public const string ResourcePath = "TextBox/Look";

    /// <summary>Of the entry's background, the marks on the keys and the shade over the screen.</summary>
    public Colour Ink { get; init; } = Colour.Black;

    public Colour Panel { get; init; } = new(0.2f, 0.2f, 0.2f);

    public Colour Writing { get; init; } = Colour.White;

    /// <summary>Of the entry's frame and the caret.</summary>
    public Colour Accent { get; init; } = Colour.White;

    public Colour Confirm { get; init; } = new(0.3f, 0.8f, 0.3f);

    /// <summary>Of the key that cancels, and the frame of an alert.</summary>
    public Colour Danger { get; init; } = new(0.9f, 0.3f, 0.3f);
}
