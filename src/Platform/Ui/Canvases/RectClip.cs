namespace Tessark.Platform.Ui;

/// <summary>Hides, and keeps the pointer from, whatever below its object lies outside its rectangle.</summary>
public sealed class RectClip : UiComponent;
