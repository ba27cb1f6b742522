namespace Tessark.Platform.Ui;

/// <summary>Sets the scale of the canvas on its object from the size of the screen.</summary>
public class CanvasScaler : UiComponent
{
    public enum Scaling
    {
        Constant,
        WithScreenSize,
    }

    /// <summary>What to do on a screen whose shape is not that of the reference resolution.</summary>
    public enum Matching
    {
        WidthOrHeight,
        Expand,
        Shrink,
    }

    [Stored]
    public Scaling Mode { get; set; } = Scaling.WithScreenSize;

    [Stored]
    public float ConstantScale { get; set; } = 1;

    [Stored]
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    [Stored]
    public Matching Match { get; set; }

    /// <summary>0 matches the width and 1 the height.</summary>
    [Stored]
    public float MatchWeight { get; set; }

    [Stored]
    public float ReferencePixelsPerUnit { get; set; } = Canvas.DefaultPixelsPerUnit;

    internal void Apply(Canvas canvas, Vector2 screenSize)
    {
        canvas.ScaleFactor = Mode == Scaling.Constant ? ConstantScale : ScaleForScreen(screenSize);
        canvas.ReferencePixelsPerUnit = ReferencePixelsPerUnit;
    }

    protected virtual float ScaleForScreen(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceResolution;
        var weight = Math.Clamp(MatchWeight, 0, 1);
        return Match switch
        {
            // A geometric mean, so that twice the width and half the height cancel out.
            Matching.WidthOrHeight => MathF.Pow(ratio.X, 1 - weight) * MathF.Pow(ratio.Y, weight),
            Matching.Expand => MathF.Min(ratio.X, ratio.Y),
            Matching.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => 0,
        };
    }

    protected override void OnEnabled() => Get<Canvas>()?.Fit();
}
