/*
 * Creates objects through reflection, calls methods by name and turns objects into short log text.
 * The constructor overloads funnel into the one that takes a Type and flags, with class names
 * first resolved through LoadedTypes. GetStringForSerialisableData reads the members that
 * TypeExtensions selects and formats each through DescribeMember. Two static caches keep one
 * TypeImplementationHandler per requested type, so repeated requests skip the scan of loaded
 * types.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Tessark.Reflection;

namespace Tessark.Helper;

/// <summary>Constructs objects and calls methods by name, and writes objects out for logs.</summary>
public static class TypeHelper
{
    private const string Unreadable = "???";

    /// <summary>
    /// A handler collects its types once, when built, so types loaded later do not appear in a
    /// cached one. In a race GetOrAdd may build two handlers, but the callers all receive the one
    /// that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<
        Type,
        TypeImplementationHandler
    > concreteTypeImplementationHandlersByType = [];
    private static readonly ConcurrentDictionary<
        Type,
        TypeImplementationHandler
    > customAttrbuteTypeImplementationHandlersByType = [];

    /// <summary>Switch this on in a debugging build to have every debug text list the object's data.</summary>
    public static readonly bool serialisableDebugString = false;

    /// <summary>
    /// Activator returns null for a Nullable type, which becomes an exception here so that callers
    /// never receive null. An exception from the constructor itself arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    public static object InvokeConstructor(Type dataType, object?[]? arguments, BindingFlags bindingFlags) =>
        Activator.CreateInstance(dataType, bindingFlags, binder: null, arguments, CultureInfo.InvariantCulture)
        ?? throw new MissingMethodException(dataType.FullName, ConstructorInfo.ConstructorName);

    public static object InvokeConstructor(string classNameWithNamespace, object?[]? arguments = null) =>
        InvokeConstructor(FindType(classNameWithNamespace), arguments, BindingFlagConstants.publicConstructor);

    /// <summary>
    /// The argument is named because a bare null would fit the string overload just as well and not
    /// compile.
    /// </summary>
    public static TData InvokeConstructor<TData>() => InvokeConstructor<TData>(arguments: null);

    public static TData InvokeConstructor<TData>(object?[]? arguments) =>
        (TData)InvokeConstructor(typeof(TData), arguments, BindingFlagConstants.publicConstructor);

    /// <summary>
    /// Throws InvalidCastException if the named class is not a TData.
    /// </summary>
    public static TData InvokeConstructor<TData>(string classNameWithNamespace, object?[]? arguments = null) =>
        (TData)InvokeConstructor(classNameWithNamespace, arguments);

    /// <summary>Calls the public instance method of that name whose parameters fit the arguments.</summary>
    public static void InvokeMethod(object target, string methodName, object?[]? arguments = null) =>
        target
            .GetType()
            .InvokeMember(
                methodName,
                BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.Public,
                binder: null,
                target,
                arguments,
                CultureInfo.InvariantCulture
            );

    public static string GetDebugString(object value) =>
        serialisableDebugString && !Debugger.IsAttached
            ? GetStringForSerialisableData(value)
            : $"[{value.GetType().Name}]";

    /// <summary>
    /// Properties come before fields, and a field with the same name as a property replaces its
    /// text in the same position. A Point with X of 1 and a null Label gives [Point: X=1, Label=].
    /// </summary>
    public static string GetStringForSerialisableData(object value, BindingFlags extraFlags = BindingFlags.Default)
    {
        var type = value.GetType();
        // A collection is shown by its items, not by members such as Count.
        if (value is IEnumerable)
            return Describe(value);

        OrderedDictionary<string, string> members = [];
        foreach (var property in type.GetSerialisableProperties(extraFlags))
            members[property.Name] = DescribeMember(() => property.GetValue(value));
        foreach (var field in type.GetSerialisableFields(extraFlags))
            members[field.Name] = DescribeMember(() => field.GetValue(value));

        return members.Count == 0
            ? $"[{type.Name}]"
            : $"[{type.Name}: {string.Join(", ", members.Select(member => $"{member.Key}={member.Value}"))}]";
    }

    public static TypeImplementationHandler AcquireConcreteClassHandler<T>() => AcquireConcreteClassHandler(typeof(T));

    public static TypeImplementationHandler AcquireConcreteClassHandler(Type type) =>
        concreteTypeImplementationHandlersByType.GetOrAdd(
            type,
            key => TypeImplementationHandler.CreateForConcreteImplementations(key, includeGenerics: false)
        );

    public static TypeImplementationHandler AcquireCustomAttributeClassHandler<T>()
        where T : Attribute => AcquireCustomAttributeClassHandler(typeof(T));

    public static TypeImplementationHandler AcquireCustomAttributeClassHandler(Type attributeType) =>
        customAttrbuteTypeImplementationHandlersByType.GetOrAdd(
            attributeType,
            TypeImplementationHandler.CreateForCustomAttribute
        );

    private static Type FindType(string classNameWithNamespace) =>
        LoadedTypes.Find(classNameWithNamespace)
        ?? throw new ArgumentException(
            $"There is no class named '{classNameWithNamespace}'.",
            nameof(classNameWithNamespace)
        );

    /// <summary>
    /// The read arrives as a delegate so that a throwing getter fails inside the try; the value's
    /// ToString runs there too.
    /// </summary>
    private static string DescribeMember(Func<object?> read)
    {
        try
        {
            return Describe(read());
        }
        catch (Exception)
        {
            // A text for a log must never be the thing that fails.
            return Unreadable;
        }
    }

    /// <summary>
    /// The order of cases matters: a string is also IEnumerable, and so is a dictionary. Items
    /// inside a collection get plain ToString, so a lone string a gives 'a', but a list of a and b
    /// gives [a, b].
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            string text => $"'{text}'",
            IDictionary map => List(map.Keys.Cast<object>().Select(key => $"{key}: {map[key]}")),
            IEnumerable sequence => List(sequence.Cast<object?>()),
            _ => $"{value}",
        };

    private static string List(IEnumerable<object?> items) => $"[{string.Join(", ", items)}]";

    /// <summary>The member-selection flags that pick constructors.</summary>
    public static class BindingFlagConstants
    {
        /// <summary>
        /// This needs Public or NonPublic added before it matches any constructor.
        /// </summary>
        public const BindingFlags constructor = BindingFlags.Instance | BindingFlags.CreateInstance;
        public const BindingFlags publicConstructor = constructor | BindingFlags.Public;
        public const BindingFlags nonPublicConstructor = constructor | BindingFlags.NonPublic;
        public const BindingFlags allConstructors = publicConstructor | nonPublicConstructor;
    }
}
