namespace Tessark.Platform.Ui;

/// <summary>Room kept free inside the four edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
