namespace LastLane.Harness;

/// <summary>Checks a misuse together with the words in which it is refused.</summary>
public static class Refusal
{
    /// <summary>The message of the <see cref="InvalidOperationException"/> that refuses a misuse.</summary>
    public static string Of(Action misuse)
    {
        try
        {
            misuse();
        }
        catch (InvalidOperationException refusal) when (refusal.GetType() == typeof(InvalidOperationException))
        {
            return refusal.Message;
        }

        throw new InvalidOperationException("The misuse was not refused.");
    }

    /// <inheritdoc cref="Of(Action)"/>
    public static string Of(Func<object?> misuse) => Of(new Action(() => misuse()));
}
