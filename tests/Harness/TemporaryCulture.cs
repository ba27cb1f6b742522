using System.Globalization;

namespace LastLane.Harness;

/// <summary>Makes a culture the current one until it is disposed, and then brings back the one that was.</summary>
/// <example><c>using var german = new TemporaryCulture("de-DE");</c></example>
public sealed class TemporaryCulture : IDisposable
{
    private readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public TemporaryCulture(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public TemporaryCulture(string name)
        : this(new CultureInfo(name)) { }

    public void Dispose() => CultureInfo.CurrentCulture = usual;
}
