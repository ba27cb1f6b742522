namespace LastLane.Content;

/// <summary>Bakes what a <see cref="Pen"/> draws into flat-shaded meshes.</summary>
public static class Meshes
{
    public static Mesh Draw(string name, Action<Pen> draw) => Bake(name, Trace(draw));

    /// <summary>Draws a model twice: as it is, and coarse for wherever it looks less than so many pixels across.</summary>
    public static Mesh Draw(string name, float coarseBelow, Action<Pen> draw)
    {
        var mesh = Draw(name, draw);
        mesh.Coarse = Bake($"{name}, coarse", Trace(draw, coarse: true));
        mesh.CoarseBelow = coarseBelow;
        return mesh;
    }

    public static List<Facet> Trace(Action<Pen> draw, bool coarse = false)
    {
        List<Facet> facets = [];
        draw(new Pen(facets, Matrix4x4.Identity) { IsCoarse = coarse });
        return facets;
    }

    public static Mesh Bake(string name, IReadOnlyList<Facet> facets)
    {
        var corners = facets.Sum(facet => facet.Corners.Length);
        var (positions, normals) = (new Vector3[corners], new Vector3[corners]);
        var (colours, finishes) = (new Colour[corners], new Finish[corners]);
        var indices = new int[3 * (corners - 2 * facets.Count)];
        var (corner, index) = (0, 0);
        foreach (var facet in facets)
        {
            var (first, normal) = (corner, facet.Normal);
            for (var i = 0; i < facet.Corners.Length; i++, corner++)
            {
                (positions[corner], normals[corner]) = (facet.Corners[i], normal);
                (colours[corner], finishes[corner]) = (facet.Paints[i].Colour, facet.Paints[i].Finish);
                if (i >= 2)
                    (indices[index++], indices[index++], indices[index++]) = (first, corner - 1, corner);
            }
        }

        return new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = normals,
            Colours = colours,
            Finishes = finishes,
            Indices = indices,
        };
    }
}
