namespace Tessark.Ui;

/// <summary>A named place in a scroll view's content.</summary>
public interface IUiLocator
{
    string Id { get; }

    /// <summary>The local position of the located object.</summary>
    Vector2 Position { get; }

    bool Active { get; }
}
