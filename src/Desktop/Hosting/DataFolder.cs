namespace LastLane.Desktop;

/// <summary>Finds and makes the folder that holds everything the game writes.</summary>
internal static class DataFolder
{
    /// <param name="chosen">The folder asked for, or none for the system's per-user one.</param>
    /// <exception cref="StartupException">The folder cannot be made or written to.</exception>
    public static HostFolders Prepare(string? chosen)
    {
        var path = Path.GetFullPath(chosen ?? Usual());
        try
        {
            var temporary = Directory.CreateDirectory(Path.Combine(path, "temporary")).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new HostFolders(path, temporary, Streaming: AppContext.BaseDirectory);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path, failure);
        }
    }

    public static StartupException Unwritable(string path, Exception cause) =>
        new($"cannot write to the data folder {path} (choose another with --data-dir): {cause.Message}", cause);

    private static string Usual()
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return root.Length > 0
            ? Path.Combine(root, "lastlane")
            : throw new StartupException("this user has no data folder (choose one with --data-dir)");
    }
}
