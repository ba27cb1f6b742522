/*
 * Write builds a whole JSON line in memory and hands it to Append, which takes a turn in the
 * file's directory, makes room if needed and adds the line at the end. The size check, the
 * trimming and the write share that one turn. An I/O or access error there costs the event and
 * leaves a warning, but does not reach the caller.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Tessark.Platform.Online;

/// <summary>The file in which the analytics stand-ins put their events, one a line. When full, it loses its older half.</summary>
public sealed class AnalyticsJournal(string path, int sizeLimit = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Parameters without a value are left out.</summary>
    public void Write(string service, string? user, string name, params IEnumerable<(string, object?)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes into the buffer, so this block must end
        // before the newline is added and the span is read.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("service", service);
            json.WriteString("user", user);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                WriteParameter(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        Append(line.WrittenSpan);
    }

    private static void WriteParameter(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case int or long:
                json.WriteNumber(key, Convert.ToInt64(value));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            // Takes what JSON numbers cannot hold, such as NaN, and the remaining types as text:
            // true becomes the string "True".
            case not null:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            using var turn = FileLock.TakeTurnIn(Path.GetDirectoryName(path) ?? "");
            // With a limit of 1,048,576, a file of 1,048,500 bytes and a line of 100 would make
            // 1,048,600, so the file is trimmed first.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                DropOlderHalf();
            AppendWhole(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event could not be written to {path}. {exception.Message}");
        }
    }

    // Half a line, left by a full disk, would spoil the next one too.
    private void AppendWhole(ReadOnlySpan<byte> line)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        // Both the offset to write at and the length to return to if the write fails.
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, line, end);
        }
        catch (IOException)
        {
            RandomAccess.SetLength(file, end);
            throw;
        }
    }

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(path);
        // Keeps the last half limit of bytes: of 1,048,500, those from 524,212 on. The cut may
        // fall inside a line, so the next step also skips everything through the first newline;
        // without one, IndexOf gives -1 and the whole slice stays.
        var newer = bytes.AsSpan(Math.Max(bytes.Length - sizeLimit / 2, 0));
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..], flushToDisk: false);
    }
}
