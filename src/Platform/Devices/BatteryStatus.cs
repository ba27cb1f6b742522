namespace Tessark.Platform;

/// <summary>What the battery is doing.</summary>
public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}
