/*
 * Swaps the library's class-name member for TypeMember on the way out and back again on the way
 * in, so the serialiser itself works with its usual name. Writer and Reader go by the name alone,
 * so a plain member or key called $type is renamed too.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tessark.Json;

/// <summary>Reads and writes JSON in which class names stand under our own member name.</summary>
public static class JsonText
{
    public const string TypeMember = "objectTypeJsonParser";

    private const string LibraryTypeMember = "$type";

    public static string Write(object? value, JsonSerializerSettings settings, bool indented)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // Passes no root type, so under Auto the outermost object carries no class name.
        using (var writer = new Writer(text) { Formatting = indented ? Formatting.Indented : Formatting.None })
            JsonSerializer.Create(settings).Serialize(writer, value);
        return text.ToString();
    }

    public static TObject? Read<TObject>(string text, JsonSerializerSettings settings)
    {
        var serialiser = JsonSerializer.Create(settings);
        // Rejects further content after the first value, such as {} {}.
        serialiser.CheckAdditionalContent = true;
        using var reader = new Reader(new StringReader(text));
        // Empty text gives null, or throws when TObject is a non-nullable value type.
        return serialiser.Deserialize<TObject>(reader);
    }

    private sealed class Writer(TextWriter text) : JsonTextWriter(text)
    {
        public override void WritePropertyName(string name, bool escape) =>
            base.WritePropertyName(name == LibraryTypeMember ? TypeMember : name, escape);
    }

    private sealed class Reader(TextReader text) : JsonTextReader(text)
    {
        public override bool Read()
        {
            var more = base.Read();
            if (TokenType == JsonToken.PropertyName && Value is TypeMember)
                SetToken(JsonToken.PropertyName, LibraryTypeMember);
            return more;
        }
    }
}
