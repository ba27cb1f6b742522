namespace Tessark.Platform.Ui;

/// <summary>How a text box takes its entry.</summary>
public readonly record struct TextBoxOptions
{
    public KeyboardType Layout { get; init; }

    /// <summary>A wish that only a phone's keyboard can grant.</summary>
    public bool Autocorrection { get; init; }

    /// <summary>Enter starts a new line, and only the button confirms.</summary>
    public bool Multiline { get; init; }

    /// <summary>Shows dots in place of the characters.</summary>
    public bool Secure { get; init; }

    /// <summary>Frames the entry in the colour of danger.</summary>
    public bool Alert { get; init; }

    /// <summary>Shown while the entry is empty.</summary>
    public string? Placeholder { get; init; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; init; }

    internal bool Admits(char character) =>
        !char.IsControl(character)
        && Layout switch
        {
            KeyboardType.Numbers => char.IsAsciiDigit(character) || character is '-' or '.' or ',',
            KeyboardType.Telephone => char.IsAsciiDigit(character) || character is '+' or '-' or ' ' or '*' or '#',
            _ => true,
        };
}
