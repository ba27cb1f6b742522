namespace Tessark.Platform;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>On the screen, what earlier cameras drew shows through a colour that is not opaque.</summary>
    Colour,
}
