namespace Tessark.Platform.Ui;

/// <summary>A component that can turn down a hit inside the rectangle of the graphic on its object.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint, Camera? camera);
}
