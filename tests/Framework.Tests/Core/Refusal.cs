namespace Tessark.Tests;

/// <summary>Checks a misuse together with the words in which it is refused.</summary>
internal static class Refusal
{
    public static void Is(string message, Action misuse) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(misuse).Message);
}
