/*
 * Turns the preferences into JSON bytes and back. In memory they form one flat dictionary, where a
 * value's runtime type (int, float or string) alone tells its section: Write goes over the values
 * once per type, and ReadValue picks the type from the section's name. A key met twice while
 * reading, even in two sections, keeps the later value.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Tessark.Platform;

/// <summary>The preferences as JSON: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class PreferenceFormat
{
    public static SortedDictionary<string, object> Empty() => new(StringComparer.Ordinal);

    /// <exception cref="FormatException">The bytes are not preferences.</exception>
    public static SortedDictionary<string, object> Read(byte[] bytes)
    {
        var values = Empty();
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            foreach (var section in document.RootElement.EnumerateObject())
            foreach (var entry in section.Value.EnumerateObject())
                values[entry.Name] = ReadValue(section.Name, entry.Value);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // A root or section that is no object, or a text among the ints, raises
            // InvalidOperationException. PreferenceFile falls back to its spare copy only on
            // exceptions it expects, FormatException among them.
            throw new FormatException(exception.Message, exception);
        }

        return values;
    }

    public static byte[] Write(SortedDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>("ints", json.WriteNumber);
            WriteSection<float>("floats", WriteFloat);
            WriteSection<string>("strings", json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                {
                    if (value is T typed)
                        write(key, typed);
                }

                json.WriteEndObject();
            }

            // JSON has no number for infinity or NaN.
            void WriteFloat(string key, float value)
            {
                if (float.IsFinite(value))
                    json.WriteNumber(key, value);
                else
                    json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
        }

        // Read only after the writer's disposal, which flushes its last output into the buffer.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Floats are parsed from their text, so the number 0.5 and the quoted "NaN" that WriteFloat
    /// produces take the same path.
    /// </summary>
    private static object ReadValue(string section, JsonElement value) =>
        section switch
        {
            "ints" => value.GetInt32(),
            "floats" => float.Parse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture),
            "strings" => value.GetString() ?? "",
            _ => throw new FormatException($"Unknown section \"{section}\"."),
        };
}
