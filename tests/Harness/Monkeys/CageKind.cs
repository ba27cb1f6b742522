namespace LastLane.Harness;

/// <summary>The games that a monkey can be let loose on.</summary>
public enum CageKind
{
    Game,
    Standalone,
    Incremental,
    Fixture,
}
