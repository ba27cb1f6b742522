namespace Tessark.Gui;

/// <summary>An element that holds others.</summary>
public interface IGuiElementGroup : IGuiElement
{
    void AddElement(IGuiElement element);
}
