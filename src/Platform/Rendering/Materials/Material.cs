namespace Tessark.Platform;

/// <summary>The look of a surface: a shading and the named values that it reads. A value never set reads as zero.</summary>
public sealed class Material(Shading shading = Shading.Lit, Blend blend = Blend.Opaque) : Asset
{
    public const string ColourName = "_Color";
    public const string SecondaryColourName = "_SecondaryColor";
    public const string EmissionName = "_Emission";
    public const string WipeName = "_wipe";
    public const string ShineName = "_shine";

    private Dictionary<string, Vector4> values = new() { [ColourName] = Vector4.One };

    /// <summary>Lit, opaque and white. Shared by everyone: change a copy.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>Unlit, blended and white. Shared by everyone: change a copy.</summary>
    public static Material Ui { get; } = new(Shading.Unlit, Blend.Alpha) { Name = "Ui" };

    /// <summary>Like <see cref="Ui"/>, for a graphic whose opacity is in a texture of its own.</summary>
    public static Material SplitAlpha { get; } = new(Shading.Unlit, Blend.Alpha) { Name = "SplitAlpha" };

    public Shading Shading { get; } = shading;
    public Blend Blend { get; } = blend;
    public Texture? Texture { get; set; }

    /// <summary>Lower orders are drawn first. Blended surfaces follow all opaque ones, far to near within an order.</summary>
    public int Order { get; set; }

    /// <summary>Whether a mesh's faces are also seen from behind. Loose triangles always are.</summary>
    public bool TwoSided { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>Off, the surface shows through whatever stands in front of it.</summary>
    public bool DepthTested { get; set; } = true;

    public Colour Colour
    {
        get => GetColour(ColourName);
        set => SetColour(ColourName, value);
    }

    /// <summary>Whether the shading runs across a whole shape, which therefore cannot share a batch.</summary>
    public bool SpansShape => Shading is Shading.Gradient or Shading.Wipe or Shading.Shine;

    public bool Has(string name) => values.ContainsKey(name);

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Colour GetColour(string name)
    {
        var value = GetVector(name);
        return new Colour(value.X, value.Y, value.Z, value.W);
    }

    public void SetColour(string name, Colour value) => SetVector(name, value.ToVector());

    public Material Copy() =>
        new(Shading, Blend)
        {
            Name = Name,
            Texture = Texture,
            Order = Order,
            TwoSided = TwoSided,
            Fogged = Fogged,
            DepthTested = DepthTested,
            values = new(values),
        };
}
