namespace Tessark.Platform;

/// <summary>One of up to 32 named layers, by which rays and cameras choose objects.</summary>
/// <remarks>A name keeps its layer for the life of the process, so layers and masks may be held in static fields.</remarks>
public readonly record struct Layer(int Index)
{
    private const int Limit = 32;

    private static readonly List<string> Names = ["Default", "UI"];

    public static Layer Default => new(0);

    public static Layer Ui => new(1);

    public string Name => Index < Names.Count ? Names[Index] : "";

    /// <summary>The layer of a name, which its first use defines.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            if (Names.Count == Limit)
                throw new InvalidOperationException($"No room for the layer \"{name}\": there are {Limit} already.");
            Names.Add(name);
        }

        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}
