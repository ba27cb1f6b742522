namespace Tessark.Platform;

/// <summary>Something besides the renderers that draws: it is asked for each camera's view, and last for the overlay.</summary>
public interface IDrawSource
{
    void Draw(DrawView view);
}
