namespace Tessark.Ui;

/// <summary>A position in screen pixels.</summary>
public class UiDataStorageNodeScreenPosition : UiDataStorageNode
{
    [Stored]
    public Vector3Value screenPosition = new();
}

/// <summary>A rectangle in screen pixels.</summary>
public class UiDataStorageNodeScreenRectangle : UiDataStorageNodeScreenPosition
{
    [Stored]
    public RectangleValue screenRectangle = new();
}

/// <summary>A position in screen pixels and a turn in degrees.</summary>
public class UiDataStorageNodeScreenPositionAndRotation : UiDataStorageNode
{
    [Stored]
    public Vector3Value screenPosition = new();

    [Stored]
    public FloatValue rotation = new();
}
