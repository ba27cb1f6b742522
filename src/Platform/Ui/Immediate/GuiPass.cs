/*
 * Collects the controls that ImmediateGui asks for during a frame and paints them when the stage
 * draws. Reaching the pass through Current begins a new frame on first use, which empties the list
 * and brings the press up to date. Show, IsPressed and TakeClick then work on that state, and Draw
 * goes through the list in the order of asking.
 */
namespace Tessark.Platform.Ui;

/// <summary>One frame's immediate-mode controls, kept until they are drawn. It exists only once one has been asked for.</summary>
internal sealed class GuiPass : IDrawSource
{
    private const float DisabledAlpha = 0.45f;
    private const float PressedShade = 0.35f;

    private static readonly Colour TickBox = Colour.Hex(0x46566E);

    private readonly List<Shown> controls = [];

    // One for each place in the list, so that a control which stays the same is not set again.
    private readonly List<TextLayout> layouts = [];
    private readonly UiMesh mesh = new();
    private int frame;
    /// <summary>
    /// Where the press began, with y up; null if there is none or a control has taken its click.
    /// </summary>
    private Vector2? pressedAt;
    private bool isPressOver;

    public GuiPass() => Drawing.Stage.Topmost = this;

    public static GuiPass Current
    {
        get
        {
            var pass = Engine.Current.Service<GuiPass>();
            if (pass.frame != Clock.Frame)
                pass.BeginFrame();
            return pass;
        }
    }

    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Kept apart from the layouts used for drawing, so that GuiStyle.Measure does not disturb
    /// their text.
    /// </summary>
    public TextLayout Ruler { get; } = new();

    public void Show(Rect area, GuiContent content, GuiStyle style, bool isPressed = false, bool isTicked = false) =>
        controls.Add(new Shown(OnScreen(area), content, style, Enabled ? 1 : DisabledAlpha, isPressed, isTicked));

    public bool IsPressed(Rect area) =>
        Enabled
        && pressedAt is { } start
        && OnScreen(area).Contains(start)
        && OnScreen(area).Contains(Input.PointerPosition);

    /// <summary>Only the first control to ask gets a click.</summary>
    public bool TakeClick(Rect area)
    {
        if (!Input.PointerWentUp || !IsPressed(area))
            return false;
        pressedAt = null;
        return true;
    }

    public void Draw(DrawView view)
    {
        // A list left over from an earlier frame is not painted, since no control has asked to be
        // shown in this one.
        if (view.Camera is not null || frame != Clock.Frame)
            return;
        while (layouts.Count < controls.Count)
            layouts.Add(new TextLayout());
        for (var i = 0; i < controls.Count; i++)
            Paint(view, controls[i], layouts[i]);
    }

    /// <summary>
    /// Turns y from down to up: on a screen 1000 high, an area at y 100 with height 50 moves to y
    /// 850.
    /// </summary>
    private static Rect OnScreen(Rect area) => area with { Y = Screen.Size.Y - area.Y - area.Height };

    private void BeginFrame()
    {
        // A press found down in frame 10 and up in frame 12 still stands in 12, so that TakeClick
        // can see it, and goes in 13. It also goes if a frame passed with no use of the pass, as
        // its release may have been missed.
        if (Input.PointerWentDown)
            pressedAt = Input.PointerPosition;
        else if (isPressOver || frame != Clock.Frame - 1)
            pressedAt = null;
        (frame, isPressOver, Enabled) = (Clock.Frame, !Input.PointerIsDown, true);
        controls.Clear();
    }

    private void Paint(DrawView view, Shown control, TextLayout layout)
    {
        var (area, content, style, alpha, isPressed, isTicked) = control;
        var fade = Colour.White.WithAlpha(alpha);
        // Both ends have the same alpha, so a press darkens the plate without changing how faded
        // it is.
        var plateFade = fade.LerpTo(Colour.Black.WithAlpha(alpha), isPressed ? PressedShade : 0);
        var (corner, room) = (area.Min + style.Inset, area.Size - 2 * style.Inset);

        if (style.Background.A > 0)
            AddPlate(view, area.Centre, area.Size, style.Background * plateFade);
        if (style.HasTickBox)
        {
            var centre = TakeMark();
            AddPlate(view, centre, new(style.FontSize), TickBox * plateFade);
            if (isTicked)
                AddPlate(view, centre, new(style.FontSize * 0.56f), style.TextColour * fade);
        }
        // The longer side becomes the font size: a 200 by 100 picture at size 36 is drawn 36 by
        // 18.
        if (content.Image.OrNone() is { } image)
            AddPlate(view, TakeMark(), image.Size * style.FontSize / Math.Max(image.Width, image.Height), fade, image);
        if (string.IsNullOrEmpty(content.Text))
            return;

        layout.Arrange(content.Text, style.SettingsFor(room));
        var glyphs = GlyphAtlas.Current.Write(
            mesh,
            layout,
            corner,
            style.TextColour * fade,
            default,
            Drawing.PixelScale
        );
        view.UiTriangles(Material.Ui, glyphs).Add(mesh.Vertices, mesh.Indices);

        // Each call moves the corner right by MarkWidth, 50.4 at font size 36, so the tick box,
        // the picture and the words do not overlap.
        Vector2 TakeMark()
        {
            var centre = new Vector2(corner.X + style.FontSize / 2f, area.Centre.Y);
            (corner.X, room.X) = (corner.X + style.MarkWidth, room.X - style.MarkWidth);
            return centre;
        }
    }

    private void AddPlate(DrawView view, Vector2 centre, Vector2 size, Colour colour, Texture? picture = null)
    {
        mesh.Clear();
        mesh.AddQuad(centre - size / 2, centre + size / 2, Vector2.Zero, Vector2.One, colour);
        view.UiTriangles(Material.Ui, picture ?? Texture.White).Add(mesh.Vertices, mesh.Indices);
    }

    private readonly record struct Shown(
        Rect Area,
        GuiContent Content,
        GuiStyle Style,
        float Alpha,
        bool IsPressed,
        bool IsTicked
    );
}
