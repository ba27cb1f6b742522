namespace LastLane.Content;

/// <summary>The land that the game is played in: the ring of stretches, the light and the distance.</summary>
public static class Scenery
{
    private static readonly Stretch[] Ring = [new Suburb(), new FillingStation(), new PineWood(), new Bridge()];
    private static readonly Lazy<(Mesh Solid, Mesh Sheer)[]> Baked = new(Bake);
    private static readonly Mesh Distance = Dusk.PaintDistance();

    internal static IReadOnlyList<(Mesh Solid, Mesh Sheer)> Stretches => Baked.Value;

    /// <summary>Gives the stretches in ring order, laid end to end from the origin.</summary>
    public static SceneObject[] Build(SceneObject parent)
    {
        parent
            .Part("Dusk", Distance, material: Surfaces.Distance)
            .Object.Add<Lighting>(lighting => lighting.Atmosphere = Dusk.Atmosphere);

        var stretches = new SceneObject[Ring.Length];
        for (var i = 0; i < Ring.Length; i++)
        {
            stretches[i] = parent.Part(Ring[i].Name, Stretches[i].Solid, new(0, 0, i * Field.StretchLength)).Object;
            stretches[i].Part("Light and shade", Stretches[i].Sheer, material: Surfaces.Ground);
        }
        return stretches;
    }

    private static (Mesh, Mesh)[] Bake() => [.. Ring.AsParallel().AsOrdered().Select(Bake)];

    private static (Mesh, Mesh) Bake(Stretch stretch)
    {
        var faces = stretch.Trace();
        return (Meshes.Bake(stretch.Name, faces.Solid), Meshes.Bake($"{stretch.Name} light and shade", faces.Sheer));
    }
}
