namespace Tessark.Platform.Ui;

/// <summary>The part of a filled image that shows.</summary>
/// <param name="Origin">
/// Where it starts, counted from 0. Horizontal: left, right. Vertical: bottom, top. A quarter turn: the corners,
/// clockwise from the bottom left. A half turn: bottom, left, top, right. A full turn: bottom, right, top, left.
/// </param>
public readonly record struct Fill(FillShape Shape, float Amount, int Origin = 0, bool Clockwise = true);
