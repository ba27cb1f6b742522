namespace Tessark.Platform;

/// <summary>Replaces a file so that a reader, or a crash, finds either all of the old contents or all of the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Deletes what writes that were killed half-way have left in a folder. Nobody may be writing there.</summary>
    internal static void DeleteLeftovers(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*.tmp"))
        {
            if (Path.GetFileName(file).Split('.') is [_, .., var mark, _] && Guid.TryParseExact(mark, "N", out _))
                File.Delete(file);
        }
    }
}
