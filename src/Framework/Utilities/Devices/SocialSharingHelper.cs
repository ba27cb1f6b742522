namespace Tessark;

/// <summary>Hands a text, with a link or with files, to the device's share sheet, if it has one.</summary>
public static class SocialSharingHelper
{
    public static void ShareImage(string body, string subject, string imagePath) =>
        Share(body, subject, chooser: true, "Select app to share with", url: null, [imagePath]);

    public static void Share(
        string body,
        string subject,
        bool chooser,
        string? chooserText,
        string? url,
        IEnumerable<string>? filePaths
    ) => ShareAndroid(body, subject, chooser, chooserText, url, filePaths);

    /// <summary>A link wins over files.</summary>
    public static void ShareAndroid(
        string body,
        string subject,
        bool chooser,
        string? chooserText,
        string? url,
        IEnumerable<string>? filePaths
    )
    {
        var share = new ShareRequest(subject, body) { ChooserTitle = chooser ? chooserText ?? "" : null };
        Device.ShareSheet?.Share(
            string.IsNullOrEmpty(url) ? share with { Files = [.. filePaths ?? []] } : share with { Link = url }
        );
    }
}
