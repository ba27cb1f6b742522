namespace Tessark.Platform.Ui;

/// <summary>
/// Draws the graphics on and below its object, parents before children. Canvases are drawn by their sort order; one
/// inside another is drawn in its place in the tree unless it overrides the sorting.
/// </summary>
public sealed class Canvas : UiComponent
{
    public const float DefaultPixelsPerUnit = 100;
    private const float SmallestScale = 0.01f;

    [Stored]
    public CanvasMode Mode
    {
        get;
        set => StoreSetting(ref field, value);
    }

    [Stored]
    public Camera? Camera
    {
        get;
        set => StoreSetting(ref field, value);
    }

    /// <summary>Higher orders are drawn later and are hit first.</summary>
    [Stored]
    public int SortOrder { get; set; }

    [Stored]
    public bool OverridesSorting { get; set; }

    /// <summary>Screen pixels to a unit of the canvas. A scaler on the same object sets it.</summary>
    [Stored]
    public float ScaleFactor
    {
        get;
        set => StoreSetting(ref field, MathF.Max(value, SmallestScale));
    } = 1;

    /// <summary>A sprite with this many pixels per unit is drawn with one of its pixels to a unit of the canvas.</summary>
    [Stored]
    public float ReferencePixelsPerUnit
    {
        get;
        set => StoreSetting(ref field, value);
    } = DefaultPixelsPerUnit;

    /// <summary>
    /// How long the last picture of an outermost overlay takes to fade once the canvas is hidden or destroyed. The
    /// canvas itself is gone at once: the picture catches no presses.
    /// </summary>
    [Stored]
    public float FadeOutSeconds { get; set; }

    /// <summary>The outermost canvas around this one, whose mode, camera and scale hold for all inside it.</summary>
    public Canvas Root
    {
        get
        {
            var root = this;
            for (var above = Transform.Parent; above is not null; above = above.Parent)
                root = above.Object.Get<Canvas>() ?? root;
            return root;
        }
    }

    /// <summary>The camera that turns this canvas's world positions into pixels; none when they are pixels already.</summary>
    public Camera? ProjectingCamera => Root is { Mode: CanvasMode.World } root ? root.Camera.OrNone() : null;

    /// <summary>The pixels that a canvas outside the world covers.</summary>
    internal Rect Area => DrawingCamera?.PixelRect ?? new Rect(Vector2.Zero, Screen.Size);

    /// <summary>The camera whose picture the canvas is part of; without one it lies over the whole screen.</summary>
    internal Camera? DrawingCamera => Mode == CanvasMode.Overlay ? null : Camera.OrNone();

    /// <summary>False for a canvas that is drawn into a texture, where no pointer can reach it.</summary>
    internal bool IsOnScreen => DrawingCamera?.Target.OrNone() is null;

    internal Afterimage? Afterimage => FadeOutSeconds > 0 && Mode == CanvasMode.Overlay ? field ??= new() : null;

    internal static Canvas? Around(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
            if (transform.Object.Enabled<Canvas>() is { } canvas)
                return canvas;
        return null;
    }

    /// <summary>Makes an outermost canvas cover its area.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;
        var area = Area;
        Object.Enabled<CanvasScaler>()?.Apply(this, area.Size);
        var scale = ScaleFactor;
        if (Transform.LocalScale != new Vector3(scale))
            Transform.LocalScale = new Vector3(scale);
        var centre = new Vector3(area.Min + area.Size * RectTransform.Pivot, 0);
        if (Transform.Position != centre)
            Transform.Position = centre;
        RectTransform.SetLength(Axis.Horizontal, area.Width / scale);
        RectTransform.SetLength(Axis.Vertical, area.Height / scale);
    }

    protected override void OnEnabled()
    {
        UiService.Current.Add(this);
        Fit();
        UiTree.TellAllBelow(Object, UiChange.Canvas);
    }

    protected override void OnDisabled()
    {
        UiService.Current.Remove(this);
        UiTree.TellAllBelow(Object, UiChange.Canvas);
    }

    private void StoreSetting<T>(ref T stored, T value)
    {
        if (Store(ref stored, value) && IsRunning)
            UiTree.TellAllBelow(Object, UiChange.Canvas);
    }
}
