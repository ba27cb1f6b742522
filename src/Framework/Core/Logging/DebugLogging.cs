using System.Reflection;

namespace Tessark;

/// <summary>Sorts log messages into categories. Its filter is put in front of the log when it is first configured.</summary>
public static partial class DebugLogging
{
    public const string Uncategorised = "<Uncategorised>";

    public static readonly string internalCategory = GetLogCategory(typeof(DebugLogging));

    private const BindingFlags OwnStaticFields =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every known category. Each read walks all loaded types.</summary>
    public static HashSet<string> Categories
    {
        get
        {
            HashSet<string> categories = [Uncategorised, internalCategory];
            foreach (var type in AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf))
                categories.UnionWith(CategoriesOf(type));
            return categories;
        }
    }

    public static string GetLogCategory(Type type) =>
        type.IsGenericType ? Uncategorised : type.FullName ?? Uncategorised;

    public static string GetLogCategory<TObject>(TObject logObject)
        where TObject : notnull => GetLogCategory(logObject.GetType());

    /// <summary>Installs the filter, once. It passes warnings and worse, and plain messages only if uncategorised.</summary>
    public static Handler RegisterHandler()
    {
        if (Engine.Current.LogSink is Handler installed)
            return installed;

        var categories = Categories;
        var handler = new Handler(categories);
        handler.EnableCategory(internalCategory, new LogTypeFlags(allSet: true), additive: false);
        Engine.Current.LogSink = handler;
        Log.Info("Registered handler", internalCategory);
        EnableCategorySet(categories, new LogTypeFlags(allSet: true) { log = false }, additive: false);
        EnableCategory(Uncategorised, LogLevel.Info, true);
        return handler;
    }

    public static void EnableCategory(string category, LogLevel logType, bool enabled) =>
        RegisterHandler().EnableCategory(category, logType, enabled);

    public static void EnableCategorySet(IReadOnlySet<string> categories, LogTypeFlags flags, bool additive)
    {
        var handler = RegisterHandler();
        foreach (var category in categories)
            handler.EnableCategory(category, flags, additive);
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            Log.Warning($"Cannot get types from assembly: {assembly.FullName}", internalCategory);
            return [];
        }
    }

    private static IEnumerable<string> CategoriesOf(Type type)
    {
        foreach (var field in type.GetFields(OwnStaticFields))
        {
            if (!field.IsDefined(typeof(CategoryAttribute)))
                continue;

            if (type.IsGenericType)
                Log.Error($"Cannot specify category on a generic type ({type.Name})", internalCategory);
            else if (field.GetValue(null) is string category)
            {
                if (category == Uncategorised || category == internalCategory)
                    Log.Error($"Cannot use {category} as a category name", internalCategory);
                else
                    yield return category;
            }
        }

        if (!type.IsGenericType && type.IsAssignableTo(typeof(IDebugLogType)) && type != typeof(IDebugLogType))
            yield return GetLogCategory(type);
    }

    /// <summary>Marks a static text field whose value is the name of a category.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class CategoryAttribute : Attribute;
}
