namespace Tessark.Ui;

/// <summary>Setters that store a value only when it differs, and say whether they did.</summary>
public static class SetPropertyUtility
{
    public static bool SetClass<T>(ref T? currentValue, T? newValue)
        where T : class => Set(ref currentValue, newValue);

    public static bool SetStruct<T>(ref T currentValue, T newValue)
        where T : struct => Set(ref currentValue, newValue);

    public static bool SetColor(ref Colour currentValue, Colour newValue) => Set(ref currentValue, newValue);

    private static bool Set<T>(ref T currentValue, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, newValue))
            return false;
        currentValue = newValue;
        return true;
    }
}
