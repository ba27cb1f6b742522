namespace Tessark.Platform;

/// <summary>The battery's state and its charge from 0 to 1, or -1 when that is not known.</summary>
public readonly record struct Battery(BatteryStatus Status, float Level)
{
    public static Battery None => new(BatteryStatus.Unknown, -1);
}
