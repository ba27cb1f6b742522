namespace Tessark.Analytics;

/// <summary>Tells the numbers among an event's values from the rest.</summary>
internal static class EventValue
{
    public static bool IsInteger(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong;

    public static bool IsReal(object value) => value is float or double or decimal;
}
