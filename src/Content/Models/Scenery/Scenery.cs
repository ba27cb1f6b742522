namespace LastLane.Content;

/// <summary>The land that the game is played in: the ring of stretches, the light and the distance.</summary>
public static class Scenery
{
    private static readonly Stretch[] Ring = [new Suburb(), new FillingStation(), new PineWood(), new Bridge()];
    private static readonly Lazy<(Mesh Solid, Mesh Sheer)[]> Baked = new(Bake);
    private static readonly Mesh Distance = Dusk.PaintDistance();

    /// <summary>Gives the stretches in ring order, laid end to end from the origin.</summary>
    public static SceneObject[] Build(SceneObject parent)
    {
        parent
            .Part("Dusk", Distance, material: Surfaces.Distance)
            .Object.Add<Lighting>(lighting => lighting.Atmosphere = Dusk.Atmosphere);

        var stretches = new SceneObject[Ring.Length];
        for (var i = 0; i < Ring.Length; i++)
        {
            stretches[i] = parent.Part(Ring[i].Name, Baked.Value[i].Solid, new(0, 0, i * Field.StretchLength)).Object;
            stretches[i].Part("Light and shade", Baked.Value[i].Sheer, material: Surfaces.Ground);
        }
        return stretches;
    }

    /// <summary>Tracing takes long enough to be felt at the start, so the stretches are traced side by side.</summary>
    private static (Mesh, Mesh)[] Bake()
    {
        var traced = Ring.AsParallel().AsOrdered().Select(stretch => (stretch.Name, Faces: stretch.Trace())).ToArray();
        return Array.ConvertAll(
            traced,
            stretch =>
                (
                    Meshes.Bake(stretch.Name, stretch.Faces.Solid),
                    Meshes.Bake($"{stretch.Name} light and shade", stretch.Faces.Sheer)
                )
        );
    }
}
