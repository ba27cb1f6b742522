namespace LastLane.Content;

/// <summary>One length of road and all that stands beside it, as solid faces and sheer ones for light and shade.</summary>
public abstract partial class Stretch(string name, int seed)
{
    protected const float Start = Field.StretchStart;
    protected const float End = Start + Field.StretchLength;

    /// <summary>How far the land reaches to each side: just past the edge of the view at the horizon.</summary>
    protected const float Reach = 42;

    private readonly Random dice = new(seed);

    public string Name => name;

    public (Facet[] Solid, Facet[] Sheer) Trace()
    {
        var facets = Meshes.Trace(pen =>
        {
            DrawLand(pen);
            DrawRoad(pen);
            DrawSpills(pen.Up(Stains + Repairs));
            DrawWalls(pen);
            DrawSights(pen);
            DrawCamp(pen);
        });
        return (
            [.. facets.Where(facet => !facet.IsSheer && CanBeSeen(facet)).Select(Grounded)],
            [.. facets.Where(facet => facet.IsSheer)]
        );
    }

    /// <summary>Draws a length of the wall that bullets bounce off: along z, centred, its face on x = 0 and its body to the right.</summary>
    protected abstract void DrawWall(Pen pen, float length, int index);

    protected abstract void DrawSights(Pen pen);

    /// <summary>Draws, flat on the road, what has blown or been spilt onto it here.</summary>
    protected abstract void DrawSpills(Pen pen);

    protected virtual void DrawLand(Pen pen) => Land(pen, Start, End, Palette.Verge);

    protected float Between(float low, float high) => low + (high - low) * dice.NextSingle();

    protected float About(float spread) => Between(-spread, spread);

    protected T OneOf<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>Patchy ground on both sides of the road.</summary>
    protected void Land(Pen pen, float from, float to, Paint paint)
    {
        float[] columns = [Field.WallFace, 9, 13, 19, 28, Reach];
        var rows = (int)MathF.Ceiling((to - from) / 4);
        var step = (to - from) / rows;
        foreach (var side in pen.BothSides)
            for (var row = 0; row < rows; row++)
            for (var column = 1; column < columns.Length; column++)
            {
                var (near, far, inner, outer) = (
                    from + row * step,
                    from + (row + 1) * step,
                    columns[column - 1],
                    columns[column]
                );
                side.Face(paint * Between(0.9f, 1.04f), new(inner, 0, near), new(inner, 0, far), new(outer, 0, far));
                side.Face(paint * Between(0.9f, 1.04f), new(inner, 0, near), new(outer, 0, far), new(outer, 0, near));
            }
    }

    /// <summary>Visits loosely spaced places on the right of the road, keeping out of the side street.</summary>
    protected void Scatter(Pen pen, float inner, float outer, float spacing, Action<Pen> draw)
    {
        for (var z = Start + spacing / 2; z < End - 1; z += spacing)
        for (var x = inner; x <= outer; x += spacing)
        {
            var inSideStreet =
                x < Field.SideStreetEnd + 2 && z > Field.SideStreetNear - 2.5f && z < Field.SideStreetFar + 1.5f;
            if (!inSideStreet)
                draw(
                    pen.At(x + About(spacing / 4), 0, z + About(spacing / 4))
                        .Yaw(About(180))
                        .Scaled(Between(0.8f, 1.2f))
                );
        }
    }

    /// <summary>Visits places along both edges of the road, ever fewer towards its middle.</summary>
    protected void Strew(Pen pen, int count, Action<Pen> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Field.RoadWidth / 2 - 3 * MathF.Pow(Between(0, 1), 2.5f);
            draw(pen.At(OneOf(-x, x), Between(0, Repairs), Between(-3, Field.SideStreetNear - 3)).Yaw(About(180)));
        }
    }

    /// <summary>The camera only ever looks down the road from above its middle, so half of all faces need not be kept.</summary>
    private static bool CanBeSeen(Facet facet)
    {
        var z = facet.Corners[0].Z;
        foreach (var height in (ReadOnlySpan<float>)[Field.FlameCamera.Position.Y, Field.DefaultCamera.Position.Y])
        {
            if (facet.Faces(new(0, height, z - 2)) || facet.Faces(new(0, height, z - 2 * Field.StretchLength)))
                return true;
        }
        return false;
    }

    /// <summary>Darkens upright faces towards the ground, which seats things on it.</summary>
    private static Facet Grounded(Facet facet)
    {
        if (facet.Normal.Y < 0.7f)
        {
            for (var i = 0; i < facet.Corners.Length; i++)
                facet.Paints[i] *= float.Lerp(0.72f, 1, Math.Clamp(facet.Corners[i].Y, 0, 1));
        }
        return facet;
    }
}
