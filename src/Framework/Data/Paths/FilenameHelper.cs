using Tessark.Io.Path;

namespace Tessark.Helper;

/// <summary>Names local files for code that takes URLs.</summary>
public static class FilenameHelper
{
    public static string GetFileUrl(SystemPath path) =>
        "file://"
        + string.Concat(path.Split().Where(name => name != "").Select(name => "/" + EmailHelper.EscapeText(name)));
}
