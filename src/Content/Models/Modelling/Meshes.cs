/*
 * Turns a drawing callback into a mesh in two steps: Trace lets a pen fill a fresh list of facets,
 * and Bake copies them into arrays. Each facet keeps corners of its own, all with the facet's
 * normal, since sharing them would smooth the edges.
 */
namespace LastLane.Content;

/// <summary>Bakes what a <see cref="Pen"/> draws into flat-shaded meshes.</summary>
public static class Meshes
{
    public static Mesh Draw(string name, Action<Pen> draw) => Bake(name, Trace(draw));

    public static List<Facet> Trace(Action<Pen> draw)
    {
        List<Facet> facets = [];
        draw(new Pen(facets, Matrix4x4.Identity));
        return facets;
    }

    public static Mesh Bake(string name, IReadOnlyList<Facet> facets)
    {
        var corners = facets.Sum(facet => facet.Corners.Length);
        var (positions, normals) = (new Vector3[corners], new Vector3[corners]);
        var (colours, finishes) = (new Colour[corners], new Finish[corners]);
        // A facet of n corners becomes n - 2 triangles. A hexagon and a quad have 10 corners, so 3
        // * (10 - 4) = 18 indices, or six triangles.
        var indices = new int[3 * (corners - 2 * facets.Count)];
        var (corner, index) = (0, 0);
        foreach (var facet in facets)
        {
            var (first, normal) = (corner, facet.Normal);
            for (var i = 0; i < facet.Corners.Length; i++, corner++)
            {
                (positions[corner], normals[corner]) = (facet.Corners[i], normal);
                (colours[corner], finishes[corner]) = (facet.Paints[i].Colour, facet.Paints[i].Finish);
                // Fans out from the first corner, which keeps the facet's winding and relies on
                // its being convex.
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
