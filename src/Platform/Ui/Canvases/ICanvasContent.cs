namespace Tessark.Platform.Ui;

/// <summary>A component that is drawn by the canvas around it, at its place in the tree.</summary>
public interface ICanvasContent
{
    void Paint(CanvasPainter painter);
}
