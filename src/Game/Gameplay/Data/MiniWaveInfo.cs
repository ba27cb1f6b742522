/// <summary>The reinforcements from a level on.</summary>
public sealed class MiniWaveInfo
{
    [Stored]
    public int minLevel;

    /// <summary>All reinforcements together, as a fraction of the initial wave.</summary>
    [Stored]
    public float spawnSizeFraction = 1;

    [Stored]
    public int wavesPerLevel = 1;
}
