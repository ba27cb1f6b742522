namespace Tessark.Ui;

/// <summary>An inset for each side of a rectangle.</summary>
public record struct AnchorInfo(float left, float right, float top, float bottom);
