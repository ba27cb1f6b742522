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

    public static Mesh Bake(string name, IEnumerable<Facet> facets)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Colour> colours = [];
        List<Finish> finishes = [];
        List<int> indices = [];
        foreach (var facet in facets)
        {
            var first = positions.Count;
            var normal = facet.Normal;
            for (var i = 0; i < facet.Corners.Length; i++)
            {
                positions.Add(facet.Corners[i]);
                normals.Add(normal);
                colours.Add(facet.Paints[i].Colour);
                finishes.Add(facet.Paints[i].Finish);
                if (i >= 2)
                    indices.AddRange(first, first + i - 1, first + i);
            }
        }

        return new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Colours = [.. colours],
            Finishes = [.. finishes],
            Indices = [.. indices],
        };
    }
}
