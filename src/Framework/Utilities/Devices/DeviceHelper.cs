namespace Tessark.Helper;

/// <summary>Facts about the device, for analytics and layout.</summary>
public static class DeviceHelper
{
    /// <summary>In inches across the diagonal.</summary>
    public const float MaximumPhoneScreenSize = 6.5f;

    /// <summary>The platform name under which analytics and data requests know this game.</summary>
    public static string Platform => "Android";

    /// <summary>In inches, or 0 when the device does not know its pixel density.</summary>
    public static float PhysicalScreenSize =>
        Device.Dpi > float.Epsilon ? (ScreenSizeHelper.ScreenResolution / Device.Dpi).Length() : 0;

    public static bool IsTablet => PhysicalScreenSize >= MaximumPhoneScreenSize;

    public static bool IsIPhoneX => false;

    public static Dictionary<string, object> Data =>
        new()
        {
            ["Platform"] = Platform,
            ["Model"] = Device.Model,
            ["BatteryStatus"] = Device.Battery.Status.ToString(),
            ["BatteryLevel"] = Device.Battery.Level,
            ["ScreenSize"] = PhysicalScreenSize,
            ["Tablet"] = IsTablet,
        };
}
