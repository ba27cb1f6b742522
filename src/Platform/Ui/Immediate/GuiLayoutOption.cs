namespace Tessark.Platform.Ui;

/// <summary>The room that a tool asks for on behalf of an immediate-mode control, along one axis.</summary>
public readonly record struct GuiLayoutOption(Axis Axis, LayoutSize Size);
