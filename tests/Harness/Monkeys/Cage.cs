using LastLane.Content;

namespace LastLane.Harness;

/// <summary>What a monkey must know about one game: how it is played, and what holds in every frame of it.</summary>
internal abstract class Cage(TestShell shell)
{
    public TestShell Shell => shell;

    /// <summary>The stored integers that may never fall.</summary>
    public abstract string[] ProgressKeys { get; }

    /// <summary>Whether a game is under way, with time running and nothing in front of it.</summary>
    public abstract bool IsInGame { get; }

    public static Cage Open(CageKind kind, string locale, TestHost host) =>
        kind switch
        {
            CageKind.Game => new ShellCage(TestGame.Launch(locale: locale, host: host)),
            CageKind.Standalone => new ShooterCage(TestShell.Launch(Variant.Standalone, locale, host: host)),
            CageKind.Incremental => new IncrementalCage(TestShell.Launch(Variant.Incremental, locale, host: host)),
            CageKind.Fixture => new FixtureCage(FixtureGame.Launch(locale: locale, host: host)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>Does what a good player would before the next frame; false when there is nothing to play.</summary>
    public abstract bool PlayOneFrame(Random random);

    /// <summary>Ends a game that would not end by being left alone.</summary>
    public virtual void GiveUp() { }

    /// <summary>Does what starts a game, where that is not a press on a control.</summary>
    public virtual void AskForGame() { }

    public virtual void Check() { }

    protected static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new InvalidOperationException(complaint);
    }
}
