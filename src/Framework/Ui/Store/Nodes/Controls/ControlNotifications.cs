using Tessark.NotificationManagement;

namespace Tessark.Ui;

/// <summary>Triggered for the press of a button that has no subscriber.</summary>
public sealed class UiButtonNotification(UiDataStorageNodeButton data) : BaseNotification
{
    public UiDataStorageNodeButton Data { get; } = data;
}

/// <summary>Triggered for the change of a tick box that has no subscriber.</summary>
public sealed class UiToggleNotification(UiDataStorageNodeToggle data, bool ticked) : BaseNotification
{
    public UiDataStorageNodeToggle Data { get; } = data;

    public bool Ticked { get; } = ticked;
}
