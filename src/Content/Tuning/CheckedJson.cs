using System.Text.Json;

namespace LastLane.Content;

/// <summary>
/// One file of designer data. Whatever is wrong with it is a <see cref="StartupException"/> that names the file, the
/// field and what is allowed: its form is checked as it is read, and its values through <see cref="At"/>.
/// </summary>
public sealed partial class CheckedJson
{
    private readonly Dictionary<object, string> paths = new(ReferenceEqualityComparer.Instance);
    private readonly string fileName;
    private readonly JsonElement root;

    public CheckedJson(string fileName, string text)
    {
        this.fileName = fileName;
        try
        {
            root = JsonElement.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new StartupException($"{fileName}: line {exception.LineNumber + 1} is not valid JSON.", exception);
        }
    }

    public static CheckedJson Open(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            return new CheckedJson(path, File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: the file is missing or cannot be read.", exception);
        }
    }

    /// <summary>Reads the whole file as a new value. Fields that it leaves out keep their defaults.</summary>
    public T Read<T>() => (T)Read(root, typeof(T), "", existing: null);

    /// <summary>The rules for an object, list or map that was read from this file.</summary>
    public JsonRules At(object owner) => new(this, paths.GetValueOrDefault(owner, ""));

    internal static string Join(string path, string field) =>
        path == "" || field == "" ? path + field : $"{path}.{field}";

    internal StartupException Problem(string path, string complaint) =>
        new($"{fileName}: {(path == "" ? "the file" : path)} {complaint}.");
}
