/*
 * Builds the mesh for the chosen type from the active sprite, or leaves it to the base graphic
 * when there is none. BuildMesh picks the branch, and the tiled and filled ones go through helpers
 * that read Builder again. RadialCut works only on the spans it is given.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

// The enumerations count as the toolkit's ImageKind, FillShape and Fill do, so that they can be cast.
public partial class TessarkImage
{
    public enum Type
    {
        Simple,
        Sliced,
        Tiled,
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial90,
        Radial180,
        Radial360,
    }

    /// <summary>
    /// Each origin enumeration has as many members as OnCreated allows for its method: two for the
    /// straight ones, four for the radial ones.
    /// </summary>
    public enum OriginHorizontal
    {
        Left,
        Right,
    }

    public enum OriginVertical
    {
        Bottom,
        Top,
    }

    public enum Origin90
    {
        BottomLeft,
        TopLeft,
        TopRight,
        BottomRight,
    }

    public enum Origin180
    {
        Bottom,
        Left,
        Top,
        Right,
    }

    public enum Origin360
    {
        Bottom,
        Right,
        Top,
        Left,
    }

    /// <summary>
    /// Made anew at each read, so it follows the rectangle, colour and sprite of that moment.
    /// </summary>
    private ImageMesh? Builder =>
        activeSprite is { } shown
            ? new ImageMesh(shown, RectTransform.Rect, RectTransform.Pivot, activeColour, pixelsPerUnit)
            : null;

    /// <summary>Cuts a quad and its texture coordinates down to a sector about one corner; false when nothing is left.</summary>
    public static bool RadialCut(Span<Vector2> xy, Span<Vector2> uv, float fill, bool clockwise, int corner) =>
        ImageMesh.CutToSector(xy, fill, clockwise, corner) && ImageMesh.CutToSector(uv, fill, clockwise, corner);

    protected override void BuildMesh(UiMesh into)
    {
        if (Builder is not { } builder)
            base.BuildMesh(into);
        else if (m_Type == Type.Sliced)
            builder.AddSliced(into, m_FillCenter);
        else if (m_Type == Type.Tiled)
            GenerateTiledSprite(into);
        else if (m_Type == Type.Filled)
            GenerateFilledSprite(into, m_PreserveAspect);
        else
            builder.AddSimple(into, m_PreserveAspect);
    }

    private void GenerateTiledSprite(UiMesh toFill)
    {
        // Comparing with false keeps a missing builder, which yields null, from being logged as
        // too many tiles.
        if (Builder?.AddTiled(toFill, m_FillCenter) == false)
            Log.Error(
                $"Too many sprite tiles on Image \"{Name}\". The tile size will be increased. To remove the limit on "
                    + "the number of tiles, convert the Sprite to an Advanced texture, remove the borders, clear the "
                    + "Packing tag and set the Wrap mode to Repeat."
            );
    }

    /// <summary>
    /// The origin is a bare number that the method gives its meaning: 1 is Right for Horizontal,
    /// Top for Vertical, TopLeft for Radial90, Left for Radial180 and Right for Radial360.
    /// </summary>
    private void GenerateFilledSprite(UiMesh toFill, bool keepShape) =>
        Builder?.AddFilled(
            toFill,
            new Fill((FillShape)m_FillMethod, m_FillAmount, m_FillOrigin, m_FillClockwise),
            keepShape
        );
}
