using System.Diagnostics.CodeAnalysis;

namespace Tessark.Platform;

/// <summary>The one test for "none", which a destroyed object fails behind any type or interface.</summary>
public static class Lifetime
{
    public static bool IsAlive<T>([NotNullWhen(true)] this T? subject) =>
        subject is not (null or EngineObject { IsDestroyed: true });

    /// <summary>The object, or null once it is destroyed, ready for <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? subject)
        where T : class => subject.IsAlive() ? subject : null;
}
