/*
 * Draws the share of a sprite that a fill lets through, as quads cut in fractions of the image.
 * AddFilled treats a turning fill as one, two or four parts, each with the hub at one of its own
 * corners, and works out each part's share of a quarter turn. CutToSector trims a part in place,
 * and AddPart then maps the same fractions to positions and to texture coordinates, so the picture
 * is cut off rather than squeezed.
 */
using System.Runtime.CompilerServices;

namespace Tessark.Platform.Ui;

public readonly partial record struct ImageMesh
{
    private const float SmallestFill = 0.001f;
    private const float FullFill = 0.999f;

    public void AddFilled(UiMesh mesh, Fill fill, bool keepShape)
    {
        if (fill.Amount < SmallestFill)
            return;
        var area = DrawnArea(keepShape);
        if (fill.Amount >= 1)
        {
            AddPart(mesh, area, Corners(Vector2.Zero, Vector2.One));
            return;
        }
        switch (fill.Shape)
        {
            case FillShape.Horizontal or FillShape.Vertical:
                var axis = fill.Shape == FillShape.Horizontal ? 0 : 1;
                // Origin 1 fills from the far end: an amount of 0.3 spans 0.7 to 1.
                var from = fill.Origin == 1 ? 1 - fill.Amount : 0;
                AddPart(
                    mesh,
                    area,
                    Corners(Vector2.Zero.WithElement(axis, from), Vector2.One.WithElement(axis, from + fill.Amount))
                );
                break;
            case FillShape.QuarterTurn:
                AddSector(mesh, area, Corners(Vector2.Zero, Vector2.One), fill.Amount, fill.Clockwise, fill.Origin);
                break;
            case FillShape.HalfTurn:
                for (var side = 0; side < 2; side++)
                {
                    // Side 0 is the half that a clockwise hand sweeps first. At 0.75 clockwise the
                    // sides get 1.5 and 0.5 quarter turns, so the first is whole and the second
                    // half swept.
                    var isFirst = side == fill.Origin / 2;
                    var low =
                        fill.Origin % 2 == 0 ? new Vector2(isFirst ? 0 : 0.5f, 0) : new Vector2(0, isFirst ? 0.5f : 0);
                    var half = Corners(low, low + Vector2.One.WithElement(fill.Origin % 2, 0.5f));
                    AddSector(
                        mesh,
                        area,
                        half,
                        fill.Amount * 2 - (fill.Clockwise ? side : 1 - side),
                        fill.Clockwise,
                        side + fill.Origin + 3
                    );
                }
                break;
            case FillShape.FullTurn:
                for (var corner = 0; corner < 4; corner++)
                {
                    var low = Corners(Vector2.Zero, new Vector2(0.5f))[corner];
                    // The quarter's place in clockwise order from the origin. At 0.6 clockwise the
                    // shares in that order are 2.4, 1.4, 0.4 and -0.6: two whole quarters, one cut
                    // and one left out.
                    var turn = (corner + fill.Origin) % 4;
                    var quarter = Corners(low, low + new Vector2(0.5f));
                    AddSector(
                        mesh,
                        area,
                        quarter,
                        fill.Amount * 4 - (fill.Clockwise ? turn : 3 - turn),
                        fill.Clockwise,
                        corner + 2
                    );
                }
                break;
        }
    }

    /// <summary>Cuts a quad down to what a hand at one of its corners has swept; false when that is nothing.</summary>
    /// <param name="quad">The corners, clockwise from the bottom left.</param>
    /// <param name="amount">The share of a quarter turn.</param>
    public static bool CutToSector(Span<Vector2> quad, float amount, bool clockwise, int corner)
    {
        if (amount < SmallestFill)
            return false;
        var isOdd = corner % 2 == 1;
        // Whether the hand sets out from the upright edge at its hub rather than the level one.
        // Clockwise it does so from the bottom left and top right corners, anticlockwise from the
        // other two.
        var fromUpright = clockwise != isOdd;
        if (!fromUpright && amount > FullFill)
            return true;

        // Callers pass more than 1 for a part already swept. From the upright that gives an angle
        // of exactly 0 and leaves the quad whole.
        amount = MathF.Min(amount, 1);
        var (sine, cosine) = MathF.SinCos((fromUpright ? 1 - amount : amount) * MathF.PI / 2);
        var hub = quad[corner % 4];
        ref var opposite = ref quad[(corner + 2) % 4];
        // Dividing by the larger one puts the tip on the part's outline instead of an arc.
        // Clockwise from the bottom left of a unit quad, a quarter of the sweep gives about (0.41,
        // 1), and half gives the opposite corner.
        var tip = hub + (opposite - hub) * new Vector2(cosine, sine) / MathF.Max(cosine, sine);

        // The corner that the hand has yet to reach moves to its tip, and takes the opposite corner along.
        quad[(corner + (clockwise ? 3 : 1)) % 4] = tip;
        opposite = fromUpright ? opposite with { X = tip.X } : opposite with { Y = tip.Y };
        return true;
    }

    private static Quad Corners(Vector2 low, Vector2 high)
    {
        var quad = new Quad();
        (quad[0], quad[1], quad[2], quad[3]) = (low, new(low.X, high.Y), high, new(high.X, low.Y));
        return quad;
    }

    private void AddSector(UiMesh mesh, (Vector2, Vector2) area, Quad part, float amount, bool clockwise, int corner)
    {
        // The span covers this method's own copy of the part, so AddPart sees the cut and the
        // caller's quad stays as it was.
        if (CutToSector(part, amount, clockwise, corner))
            AddPart(mesh, area, part);
    }

    /// <summary>Adds a quad whose corners are given as fractions of the image.</summary>
    private void AddPart(UiMesh mesh, (Vector2 Low, Vector2 High) area, Quad part)
    {
        Quad corners = new(),
            uvs = new();
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Vector2.Lerp(area.Low, area.High, part[i]);
            uvs[i] = Vector2.Lerp(Low(Sprite.OuterUv), High(Sprite.OuterUv), part[i]);
        }
        mesh.AddQuad(corners, uvs, Colour);
    }

    [InlineArray(4)]
    private struct Quad
    {
        private Vector2 first;
    }
}
