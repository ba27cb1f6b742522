using Tessark.NotificationManagement;

namespace Tessark.Ui;

/// <summary>Triggered when a panel has loaded and when it closes.</summary>
public sealed class NotificationUiPanel(UiManager.Panel panel, NotificationUiPanel.State state) : INotification
{
    public enum State
    {
        Opened,
        Closed,
    }

    public UiManager.Panel Panel { get; } = panel;

    public State PanelState { get; } = state;
}
