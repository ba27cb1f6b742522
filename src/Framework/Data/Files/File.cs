using Tessark.Io.Path;
using SystemFile = System.IO.File;

namespace Tessark.Io;

/// <summary>File operations that accept only absolute paths. Text is UTF-8 without a byte-order mark.</summary>
public static class File
{
    public static FileAttributes GetAttributes(SystemPath path)
    {
        try
        {
            return ConvertToFileAttributes(SystemFile.GetAttributes(path.pathString));
        }
        catch (System.IO.FileNotFoundException missing)
        {
            throw new FileNotFoundException(missing);
        }
    }

    public static void SetAttributes(SystemPath path, FileAttributes attributes)
    {
        try
        {
            SystemFile.SetAttributes(path.pathString, ConvertToSystemFileAttributes(attributes));
        }
        catch (System.IO.FileNotFoundException missing)
        {
            throw new FileNotFoundException(missing);
        }
    }

    public static Stream OpenRead(SystemPath path) => SystemFile.OpenRead(path.pathString);

    public static byte[] ReadAllBytes(SystemPath path) => SystemFile.ReadAllBytes(path.pathString);

    public static string ReadAllText(SystemPath path) => SystemFile.ReadAllText(path.pathString);

    /// <summary>Creates a missing file, but does not truncate an existing one.</summary>
    public static Stream OpenWrite(SystemPath path) => SystemFile.OpenWrite(path.pathString);

    public static void WriteAllBytes(SystemPath path, byte[] bytes) => SystemFile.WriteAllBytes(path.pathString, bytes);

    public static void AppendAllText(SystemPath path, string text) => SystemFile.AppendAllText(path.pathString, text);

    public static StreamWriter AppendText(SystemPath path) => SystemFile.AppendText(path.pathString);

    public static void WriteAllText(SystemPath path, string text) => SystemFile.WriteAllText(path.pathString, text);

    public static StreamWriter CreateText(SystemPath path) => SystemFile.CreateText(path.pathString);

    public static bool Exists(SystemPath path) => SystemFile.Exists(path.pathString);

    public static void Copy(SystemPath source, SystemPath destination, bool overwrite) =>
        SystemFile.Copy(source.pathString, destination.pathString, overwrite);

    public static void Delete(SystemPath path) => SystemFile.Delete(path.pathString);

    public static void Move(SystemPath source, SystemPath destination) =>
        SystemFile.Move(source.pathString, destination.pathString);

    public static void Replace(SystemPath source, SystemPath destination, SystemPath? backup) =>
        SystemFile.Replace(source.pathString, destination.pathString, backup?.pathString);

    public static FileAttributes ConvertToFileAttributes(System.IO.FileAttributes attributes) =>
        Enum.Parse<FileAttributes>(attributes.ToString());

    public static System.IO.FileAttributes ConvertToSystemFileAttributes(FileAttributes attributes) =>
        Enum.Parse<System.IO.FileAttributes>(attributes.ToString());
}
