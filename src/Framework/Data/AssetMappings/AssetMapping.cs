/*
 * Turns parameter values into an asset name by way of a tree that is read from and written to
 * JSON. Query descends one branch per level until it meets a leaf, and FindAllKeys descends the
 * same way until the query lacks a value. The reverse queries share Search, which visits the
 * branches below the root and gathers the values that lead to matching leaves. Aliases are
 * resolved in GetChild, on the way down.
 */
using Newtonsoft.Json;
using Tessark.Json;
using ValuesByParameter = System.Collections.Generic.Dictionary<string, System.Collections.Generic.HashSet<string>>;

namespace Tessark.Utilities.AssetManagement;

/// <summary>Chooses an asset name by walking a tree: each level is a parameter, and each branch one of its values.</summary>
public partial class AssetMapping
{
    public const string Default = "default";
    public const string NewValue = "newvalue";
    public const string Unspecified = "Unspecified";
    public const string UnspecifiedPrototype = "prototype_unknown";

    /// <summary>
    /// The setter of Name lowers it to "root". Without a root, Query gives null and the reverse
    /// queries give an empty result.
    /// </summary>
    public Parameter? rootParameter = new() { Name = "Root" };

    /// <summary>
    /// Auto writes a type name where an entry's class differs from the declared one, as it does for
    /// children. A new kind of entry must be added to the binder's condition as well.
    /// </summary>
    private readonly JsonSerializerSettings serialisationSettings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new TypeNameBinder(type =>
            type == typeof(Parameter) || type == typeof(Asset) || type == typeof(Alias)
        ),
    };

    public AssetMapping() { }

    public AssetMapping(string json) => Deserialise(json);

    public void Deserialise(string json) => rootParameter = JsonText.Read<Parameter>(json, serialisationSettings);

    public string Serialise() => JsonText.Write(rootParameter, serialisationSettings, indented: true);

    public string? Query(IDictionary<string, string> parameters) => Query(new AssetMappingQuery(parameters));

    /// <summary>The asset at the end of the query's path. A missing or unmatched value takes the default branch.</summary>
    public string? Query(AssetMappingQuery query)
    {
        // Collected only for the message of the exception.
        var path = "";
        Entry? entry = rootParameter;
        while (entry is Parameter parameter)
        {
            query.TryGetValue(parameter.Name, out var value);
            path += $"/{parameter.Name}={value}";
            // If a parameter has the branches "ios" and "default", the value "web" takes
            // "default". Without a default branch it throws.
            entry = Branch(parameter, value) ?? throw NotFound("value for parameter", parameter.Name, path);
        }

        return entry?.AssetName;
    }

    /// <summary>The values of the first parameter on the query's path for which the query has none.</summary>
    public List<string> FindAllKeys(AssetMappingQuery query, string desiredValue)
    {
        var path = "";
        var parameter = rootParameter;
        while (parameter is not null)
        {
            // A parameter for which the query has a value is walked through, even if it has the
            // desired name.
            if (!query.TryGetValue(parameter.Name, out var value) && parameter.Name == desiredValue)
                return [.. parameter.Children.Keys];

            path += $"/{parameter.Name}={value}";
            // Without a value there is no branch to follow, and a leaf is no parameter; both end
            // the walk in the exception.
            parameter = value is null ? null : Branch(parameter, value) as Parameter;
        }

        throw NotFound("parameters for value", desiredValue, path);
    }

    /// <summary>The values of each parameter that lead to an asset; for an empty name, to any asset.</summary>
    public ValuesByParameter ReverseQuery(string? asset, bool includeAlias, AssetMappingQuery? filter) =>
        Search((_, leaf) => string.IsNullOrEmpty(asset) || leaf.AssetName == asset, includeAlias, filter);

    /// <summary>
    /// Null if no value of the parameter leads to a match.
    /// </summary>
    public HashSet<string>? ReverseQuery(
        string parameter,
        string? asset,
        bool includeAlias,
        AssetMappingQuery? filter
    ) => ReverseQuery(asset, includeAlias, filter).GetValueOrDefault(parameter);

    /// <summary>The values of each parameter that lead to an asset under a parameter of a name.</summary>
    public ValuesByParameter ReverseQueryGroup(string? assetGroup, bool includeAlias, AssetMappingQuery? filter) =>
        Search((owner, _) => string.IsNullOrEmpty(assetGroup) || owner.Name == assetGroup, includeAlias, filter);

    public HashSet<string>? ReverseQueryGroup(
        string parameter,
        string? assetGroup,
        bool includeAlias,
        AssetMappingQuery? filter
    ) => ReverseQueryGroup(assetGroup, includeAlias, filter).GetValueOrDefault(parameter);

    private static Entry? Branch(Parameter parameter, string? value) =>
        (value is null ? null : parameter.GetChild(value, includeAlias: true))
        ?? parameter.GetChild(Default, includeAlias: true);

    private static AssetMappingNotFoundException NotFound(string what, string name, string path) =>
        new(
            $"Cannot find {what} \"{name}\" ({path}). There must always be an entry in every parameter "
                + $"(if non are applicable, then one called \"{Default}\" should be added"
        );

    /// <summary>
    /// Values from different paths are merged under each parameter's name, so a combination of them
    /// need not lead to a match.
    /// </summary>
    private ValuesByParameter Search(Func<Parameter, Asset, bool> matches, bool includeAlias, AssetMappingQuery? filter)
    {
        ValuesByParameter result = [];
        if (rootParameter is not null)
            SearchBelow(rootParameter);
        return result;

        bool SearchBelow(Parameter parameter)
        {
            var found = false;
            foreach (var (key, entry) in parameter.Children)
            {
                // A filter value must equal the key; there is no fall back to the default branch
                // as in Query.
                if (filter is not null && filter.TryGetValue(parameter.Name, out var only) && key != only)
                    continue;

                // An alias is followed only if aliases are included and it stands for a parameter.
                var leads = entry is Asset leaf
                    ? matches(parameter, leaf)
                    : parameter.GetChild(key, includeAlias) is Parameter child && SearchBelow(child);
                if (!leads)
                    continue;

                // Recorded after the search below has succeeded, so dead ends leave no trace.
                // TryAdd keeps a set that another path has begun.
                result.TryAdd(parameter.Name, []);
                result[parameter.Name].Add(key);
                found = true;
                // The first matching leaf ends the search of its parameter: if "low" and "high"
                // both match, only the earlier key is listed.
                if (entry is Asset)
                    break;
            }

            return found;
        }
    }
}
