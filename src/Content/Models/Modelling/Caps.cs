namespace LastLane.Content;

/// <summary>Which ends of a solid are closed. An end that nobody can see is left open to save its triangles.</summary>
[Flags]
public enum Caps
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Both = Top | Bottom,
}
