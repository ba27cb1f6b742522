using System.Reflection;

namespace Tessark.Reflection;

/// <summary>Finds types among the assemblies that the process has loaded.</summary>
public static class LoadedTypes
{
    private static readonly Assembly framework = typeof(LoadedTypes).Assembly;

    /// <summary>Every type, assemblies in load order and types in declaration order.</summary>
    public static IEnumerable<Type> All => AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf);

    /// <summary>Looks for a namespace-qualified name in our own code first, then in the libraries.</summary>
    public static Type? Find(string fullName) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .OrderByDescending(IsOurs)
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type != null);

    /// <summary>Whether an assembly is the framework or is built on it, as opposed to being a library beneath it.</summary>
    public static bool IsOurs(Assembly assembly) =>
        assembly == framework
        || assembly.GetReferencedAssemblies().Any(reference => reference.Name == framework.GetName().Name);

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
