namespace Tessark.Platform;

/// <summary>Passes diagnostic lines to a <see cref="DebugLineView"/>. While none is watching they cost nothing.</summary>
public static class DebugLines
{
    private static readonly EngineLocal<Action<DebugLine>?> Watchers = new();

    public static event Action<DebugLine> Drawn
    {
        add => Watchers.Value += value;
        remove => Watchers.Value -= value;
    }

    public static void Draw(
        Vector3 start,
        Vector3 end,
        Colour? colour = null,
        float duration = 0,
        bool depthTest = true
    ) => Watchers.Value?.Invoke(new DebugLine(start, end, colour ?? Colour.White, duration, depthTest));
}
