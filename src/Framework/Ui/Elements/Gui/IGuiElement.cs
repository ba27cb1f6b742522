namespace Tessark.Gui;

/// <summary>A part of a tool's interface, which is measured once and then drawn in every GUI pass.</summary>
public interface IGuiElement
{
    bool enabled { get; set; }

    GuiPadding padding { get; }

    GuiAlignment? alignment { get; }

    /// <summary>The rectangle that the element wants at a cursor, which does not move.</summary>
    Rect CalculateBounds(IGuiPositioning positioning);

    /// <returns>Whether anything has changed.</returns>
    bool Render(Rect rectangle);
}
