namespace Tessark.Platform;

/// <summary>The engine's quality levels, and the one that is in force.</summary>
public static class Quality
{
    private static readonly EngineLocal<List<QualityLevel>> Known = new(() => [new("Standard"), new("Fantastic")]);
    private static readonly EngineLocal<QualityLevel> Chosen = new(() => Levels[0]);

    public static List<QualityLevel> Levels => Known.Value;

    public static QualityLevel Current
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }
}
