namespace Tessark.Platform;

/// <summary>The two ways in which a field that is never none in use may start out empty.</summary>
public static class Wiring
{
    /// <summary>Starts a stored reference that content must assign before the object's hooks run.</summary>
    public static T Wired<T>()
        where T : class => null!;

    /// <summary>Starts a run-time field that a life-cycle hook assigns before anything reads it.</summary>
    public static T Later<T>()
        where T : class => null!;
}
