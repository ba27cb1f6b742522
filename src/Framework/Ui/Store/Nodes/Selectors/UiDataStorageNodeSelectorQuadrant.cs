/*
 * Offers the four screen corners as selector states, and a helper that picks one from two answers.
 */
namespace Tessark.Ui;

/// <summary>A selector that names a quarter of the screen.</summary>
public class UiDataStorageNodeSelectorQuadrant
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorQuadrant.Quadrant>
{
    public enum Quadrant
    {
        BottomLeft,
        TopLeft,
        TopRight,
        BottomRight,
    }

    /// <summary>
    /// The arms cover all four pairs, so no default is needed: bottom false with left true gives
    /// TopLeft.
    /// </summary>
    public static Quadrant GetQuadrant(bool bottom, bool left) =>
        (bottom, left) switch
        {
            (true, true) => Quadrant.BottomLeft,
            (false, true) => Quadrant.TopLeft,
            (false, false) => Quadrant.TopRight,
            (true, false) => Quadrant.BottomRight,
        };
}
