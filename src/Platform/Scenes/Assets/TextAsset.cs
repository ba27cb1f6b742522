namespace Tessark.Platform;

/// <summary>A text that is loaded as a resource.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
