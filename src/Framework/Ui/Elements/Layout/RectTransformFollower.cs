using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Glides a rectangle towards another one on the screen, in game time.</summary>
public class RectTransformFollower : Component
{
    [Stored]
    public Canvas? canvas;

    [Stored]
    public RectTransform rectTransform = Wired<RectTransform>();

    /// <summary>Without one, <see cref="rectangle"/> is followed.</summary>
    [Stored]
    public RectTransform? followTransform;

    /// <summary>The share of the distance that is left after a second.</summary>
    [Stored]
    public float smoothing = 0.01f;

    /// <summary>How far the path bends away from the straight line.</summary>
    [Stored]
    public float displacement;

    /// <summary>In screen pixels.</summary>
    [Stored]
    public Rect rectangle;

    public Rect sourceRectangle;
    public Rect destinationRectangle;

    protected override void OnFrame()
    {
        var own = rectTransform.GetScreenRectangle(canvas);
        var target = followTransform.OrNone()?.GetScreenRectangle(canvas) ?? rectangle;
        var distance = target.Centre - own.Centre;
        var fraction = 1 - MathF.Pow(smoothing, Clock.Step);
        var swerve = new Vector2(distance.Y, distance.X) * displacement * fraction;
        rectTransform.SetScreenRectangle(
            canvas,
            RectHelper.Lerp(new Rect(own.Min + swerve, own.Size), target, fraction)
        );
    }
}
