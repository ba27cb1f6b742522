using Tessark.NotificationManagement;

namespace Tessark.Ui;

/// <summary>Triggered when the panels' occluders begin to cover a part of the screen.</summary>
public sealed class ScreenHasBecomeOccludedByUiNotification : BaseNotification;

/// <summary>Triggered when the panels' occluders no longer cover any of the screen.</summary>
public sealed class ScreenHasStoppedBeingOccludedByUiNotification : BaseNotification;
