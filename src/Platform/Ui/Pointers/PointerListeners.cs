namespace Tessark.Platform.Ui;

/// <summary>A component that hears a pointer go down on its object or below it.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>A component that hears the end of a press on its object, wherever that ends.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A component that hears a press that began and ended on its object or below it.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A component that hears a pointer that was pressed on its object or below it move.</summary>
public interface IDragListener
{
    void OnDragBegan(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}
