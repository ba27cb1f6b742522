namespace Tessark.Helper;

/// <summary>The frame time for interface animation, which runs on in a pause and does not jump after a stall.</summary>
public static class TimeHelper
{
    public const float maximumDeltaTime = 1 / 15f;

    public static float CappedUnscaledDeltaTime => MathF.Min(Clock.UnscaledStep, maximumDeltaTime);
}
