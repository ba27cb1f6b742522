namespace Tessark.Json;

/// <summary>Where JSON text names the class of a value.</summary>
public enum JsonTypeHandling
{
    Off,

    /// <summary>Where the value's class differs from the declared type.</summary>
    Auto,
    On,
}
