namespace Tessark.Platform.Ui;

/// <summary>What a text box is for. Where only some characters make sense, the others cannot be typed.</summary>
public enum KeyboardType
{
    Default,
    Numbers,
    EmailAddress,
    Url,
    Telephone,
}
