/*
 * Turns parsed JSON into objects of a requested type by reflection. Read is the centre: it tries
 * ReadPlainValue first, then hands lists, maps and objects to ReadList, ReadMap and ReadFields,
 * which call Read again for what they hold. The path of the current value travels along, so that a
 * mistake is reported by its place, and Read records it for each object, list and map so that At
 * can find it later.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace LastLane.Content;

public sealed partial class CheckedJson
{
    /// <summary>
    /// Only ReadFields uses the existing value, which it fills in place; lists and maps are built
    /// anew. A JSON null is refused for every type, so an optional field is left unset by leaving
    /// it out.
    /// </summary>
    private object Read(JsonElement json, Type type, string path, object? existing)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Two kinds of null meet here: no pair at all means that the type is not a plain one and
        // reading goes on below, while a pair with a null value means that the JSON does not suit
        // the type.
        if (ReadPlainValue(json, type) is var (value, form))
            return value ?? throw WrongForm(json, path, form);

        var isList = typeof(IList).IsAssignableFrom(type);
        // This must come before the readers below, as JsonElement throws an exception of its own
        // when an array or object is asked of another kind.
        if (json.ValueKind != (isList ? JsonValueKind.Array : JsonValueKind.Object))
            throw WrongForm(json, path, isList ? "a list" : "an object");

        var result =
            isList ? ReadList(json, type, path)
            : typeof(IDictionary).IsAssignableFrom(type) ? ReadMap(json, type, path)
            : ReadFields(json, existing ?? Create(type), path);
        // The key is the object itself, not its contents, so two equal rows keep separate paths.
        paths[result] = path;
        return result;
    }

    /// <summary>For a type that has no fields of its own: the value, or none if it is malformed, and its proper form.</summary>
    private static (object? Value, string Form)? ReadPlainValue(JsonElement json, Type type)
    {
        var text = json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        var isNumber = json.ValueKind == JsonValueKind.Number;
        // Enums go first because their type code is that of the underlying number, which would
        // send them to the integer cases below.
        if (type.IsEnum)
        {
            // The name must match exactly. Enum.Parse alone would also take a number in quotes,
            // such as "3".
            var names = Enum.GetNames(type);
            return (
                text is not null && names.Contains(text) ? Enum.Parse(type, text) : null,
                $"one of {string.Join(", ", names)}"
            );
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => (text, "a text"),
            TypeCode.Boolean => (
                json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null,
                "true or false"
            ),
            TypeCode.Int32 => (isNumber && json.TryGetInt32(out var number) ? number : null, "a whole number"),
            TypeCode.Int64 => (isNumber && json.TryGetInt64(out var number) ? number : null, "a whole number"),
            TypeCode.Single => (AsSingle(json), "a number"),
            TypeCode.Double => (isNumber && double.IsFinite(json.GetDouble()) ? json.GetDouble() : null, "a number"),
            _ when type == typeof(Vector2) => (
                AsSingles(json) is [float x, float y] ? new Vector2(x, y) : null,
                "a list of two numbers"
            ),
            _ when type == typeof(Vector3) => (
                AsSingles(json) is [float x, float y, float z] ? new Vector3(x, y, z) : null,
                "a list of three numbers"
            ),
            _ => null,
        };
    }

    /// <summary>
    /// A number too large for the type, such as 1e39, is read as infinity, so it is refused here.
    /// </summary>
    private static float? AsSingle(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && float.IsFinite(json.GetSingle()) ? json.GetSingle() : null;

    /// <summary>
    /// A wrong item stays in its place as null, so [1, "a"] becomes [1, null] and fails the pattern
    /// for a vector just as a list of the wrong length does.
    /// </summary>
    private static float?[] AsSingles(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray().Select(AsSingle)] : [];

    private static object Create(Type type) =>
        type.IsSubclassOf(typeof(DataObject))
            ? DataObject.Create(type)
            : Activator.CreateInstance(type, nonPublic: true) ?? throw new ArgumentException($"Cannot make a {type}.");

    /// <summary>A type's stored fields, or with none its public ones, except references that only code can wire.</summary>
    private static Dictionary<string, FieldInfo> FieldsOf(Type type)
    {
        var fields =
            type.IsClass && StoredFields.Of(type) is { Length: > 0 } stored
                ? stored
                : type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        // A field left out here is reported as unknown if a file names it. Names lose their
        // leading underscores, so "_speed" is written "speed" in a file, and two fields of a type
        // must not end up with the same name.
        return fields.Where(field => !field.FieldType.IsSubclassOf(typeof(EngineObject))).ToDictionary(NameOf);

        // The field behind a property is called "<Name>k__BackingField".
        static string NameOf(FieldInfo field) => field.Name.TrimStart('<', '_').Split('>')[0];
    }

    private IList ReadList(JsonElement json, Type type, string path)
    {
        // An array knows its element type; any other list must be a generic type whose first
        // argument is that of its items.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, itemType, $"{path}[{index}]", existing: null), index);
        if (type.IsArray)
            return items;

        var list = (IList)Create(type);
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    /// <summary>
    /// Keys are added as strings, so the map's key type must accept them. Members refuses a
    /// repeated key before Add would.
    /// </summary>
    private IDictionary ReadMap(JsonElement json, Type type, string path)
    {
        var map = (IDictionary)Create(type);
        foreach (var member in Members(json, path))
            map.Add(
                member.Name,
                Read(member.Value, type.GenericTypeArguments[1], Join(path, member.Name), existing: null)
            );
        return map;
    }

    private object ReadFields(JsonElement json, object target, string path)
    {
        var fields = FieldsOf(target.GetType());
        foreach (var member in Members(json, path))
        {
            var fieldPath = Join(path, member.Name);
            if (!fields.TryGetValue(member.Name, out var field))
                throw Problem(fieldPath, $"is not a known field; the fields are {string.Join(", ", fields.Keys)}");
            // Passing on the current value lets a nested object keep the defaults of fields that
            // the file omits. A list gets no such merging: the one in the file replaces the
            // default whole.
            field.SetValue(target, Read(member.Value, field.FieldType, fieldPath, field.GetValue(target)));
        }

        return target;
    }

    /// <summary>
    /// The check for repeats runs lazily, as the caller walks the result. Walk it only once: the
    /// set of seen names lives on, so a second pass would report the first member as a repeat.
    /// </summary>
    private IEnumerable<JsonProperty> Members(JsonElement json, string path)
    {
        var seen = new HashSet<string>();
        return json.EnumerateObject()
            .Select(member =>
                seen.Add(member.Name) ? member : throw Problem(Join(path, member.Name), "must be given only once")
            );
    }

    private StartupException WrongForm(JsonElement json, string path, string form)
    {
        // A short list is shown as it is written, so that a designer sees which of its items is wrong.
        const int LongestShownList = 40;
        // Other values appear as written, quotes included: ratings[0].titles must be a list, not
        // "x".
        var found = json.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array when json.GetRawText() is { Length: <= LongestShownList } written => written,
            JsonValueKind.Array => $"a list of {json.GetArrayLength()}",
            _ => json.GetRawText(),
        };
        return Problem(path, $"must be {form}, not {found}");
    }
}
