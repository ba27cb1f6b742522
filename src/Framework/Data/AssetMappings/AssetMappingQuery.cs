using System.Diagnostics.CodeAnalysis;

namespace Tessark.Utilities.AssetManagement;

/// <summary>A value for each parameter of a mapping. Names and values are compared exactly, so write them in lower case.</summary>
public class AssetMappingQuery(IDictionary<string, string> parameters)
{
    public AssetMappingQuery()
        : this(new Dictionary<string, string>()) { }

    public void Add(string key, string value) => parameters.Add(key, value);

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) =>
        parameters.TryGetValue(key, out value);

    public void Validate(string? parameter)
    {
        if (string.IsNullOrEmpty(parameter))
            throw new InvalidOperationException("Cannot have a null or empty parameter value");
    }

    /// <summary>Accepts every query: a value that is empty takes the default branch.</summary>
    public void Validate() { }
}
