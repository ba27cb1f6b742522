using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Tessark.Reflection;

namespace Tessark.Json;

/// <summary>
/// Decides which classes a type name in JSON text may create: those that pass a test, plain values, and plain
/// collections of either. The reader itself checks that the class fits the declared type.
/// </summary>
public sealed class TypeNameBinder(Func<Type, bool> admits) : DefaultSerializationBinder
{
    private static readonly Type[] plainTypes =
    [
        typeof(object),
        typeof(string),
        typeof(decimal),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(TimeSpan),
        typeof(Guid),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Quaternion),
        typeof(Colour),
        typeof(Rect),
        typeof(Bounds),
        typeof(Nullable<>),
        typeof(KeyValuePair<,>),
        typeof(List<>),
        typeof(Queue<>),
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(OrderedDictionary<,>),
        typeof(SortedDictionary<,>),
    ];

    /// <summary>Admits the classes of the framework and of everything built on it.</summary>
    public static TypeNameBinder OwnClasses { get; } = new(type => LoadedTypes.IsOurs(type.Assembly));

    public override Type BindToType(string? assemblyName, string typeName)
    {
        var name = assemblyName == null ? typeName : $"{typeName}, {assemblyName}";
        return
            Type.GetType(name, FindLoadedAssembly, typeResolver: null, throwOnError: false) is { } type
            && IsAdmitted(type)
            ? type
            : throw new JsonSerializationException($"'{name}' is not a class that JSON text may name.");
    }

    private static Assembly? FindLoadedAssembly(AssemblyName name) =>
        AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(assembly => assembly.GetName().Name == name.Name);

    private bool IsAdmitted(Type type)
    {
        if (type.GetElementType() is { } element)
            return type.IsArray && IsAdmitted(element);
        if (type.IsConstructedGenericType)
            return IsAdmitted(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsAdmitted);
        return type.IsPrimitive || type.IsEnum || plainTypes.Contains(type) || admits(type);
    }
}
