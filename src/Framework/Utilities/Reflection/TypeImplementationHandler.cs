/*
 * Takes a snapshot of the loaded types that pass a test and lets callers go from id to type and
 * back. The constructor fills both maps in one pass, and nothing changes them afterwards. The two
 * factory methods supply the test, built on TypeExtensions.
 */
using Tessark.Reflection;

namespace Tessark.Helper;

/// <summary>All loaded classes that pass a test, numbered from 0 in the order in which they were found.</summary>
public class TypeImplementationHandler
{
    private readonly OrderedDictionary<uint, Type> typesById = [];
    private readonly Dictionary<Type, uint> idsByType = [];

    public TypeImplementationHandler(Type type, Func<Type, bool> test)
    {
        this.type = type;
        foreach (var match in LoadedTypes.All.Where(test))
        {
            // The count before the insertion is the next free id, so ids run without gaps: three
            // matches get 0, 1 and 2.
            var id = (uint)typesById.Count;
            typesById.Add(id, match);
            idsByType.Add(match, id);
        }
    }

    public Type type { get; }

    public IEnumerable<Type> allTypes => typesById.Values;

    /// <summary>
    /// Builds a new list on each read, and a position in it is not an id.
    /// </summary>
    public List<Type> allTypesSortedByName => [.. allTypes.OrderBy(match => match.Name, StringComparer.CurrentCulture)];

    public static TypeImplementationHandler CreateForConcreteImplementations(
        Type typeToImplement,
        bool includeGenerics
    ) => new(typeToImplement, candidate => candidate.IsConcreteImplementation(typeToImplement, includeGenerics));

    public static TypeImplementationHandler CreateForCustomAttribute(Type attributeType) =>
        new(attributeType, candidate => candidate.WithAttribute(attributeType));

    /// <summary>
    /// An id that was not handed out throws KeyNotFoundException.
    /// </summary>
    public Type GetType(uint id) => typesById[id];

    public uint GetId(Type implementation) => idsByType[implementation];

    public IEnumerable<Type> FilterTypes(Func<Type, bool> test) => allTypes.Where(test);
}
