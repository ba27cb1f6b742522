/*
 * Holds the id, name, picture and friend mark of one user, all in fields that start empty.
 * ReadDetails fills the id and name from an answer, and FacebookLocalUser uses it for friends, as
 * the platform does for the local user. The picture comes only through FetchImage, which needs the
 * id, so details have to be read first.
 */
using System.Globalization;
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>A user of the social network.</summary>
public class FacebookUserProfile(SocialPlatform platform) : TessarkUserProfile(platform)
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Social/Facebook";

    private string? cachedId;
    private Texture? cachedImage;
    /// <summary>
    /// SetAsFriend is the one place that sets this, and nothing clears it again.
    /// </summary>
    private bool cachedIsFriend;
    private string? cachedUserName;

    public override string? id => cachedId;

    public override Texture? image => cachedImage;

    public override bool HasImage => cachedImage.IsAlive();

    public override bool isFriend => cachedIsFriend;

    public override Presence state => Presence.Offline;

    public override string? userName => cachedUserName;

    public void SetAsFriend() => cachedIsFriend = true;

    public void SetId(string? id) => cachedId = id;

    public void SetUserName(string? name) => cachedUserName = name;

    public override void Invite() => throw new NotImplementedException();

    /// <summary>
    /// The id is escaped so that it stays a single part of the path: "a/b" becomes "a%2Fb".
    /// </summary>
    public override void FetchImage(Action<bool> complete) =>
        OnlineServices.Current.SocialNetwork.Get(
            $"/{Uri.EscapeDataString(id ?? "")}/picture",
            answer =>
            {
                // An answer without a picture keeps the earlier one, so complete can be told false
                // while image still holds a texture.
                cachedImage = answer?.Texture ?? cachedImage;
                complete(answer?.Texture is not null);
            }
        );

    /// <summary>Takes the id and the name from an answer's fields. One that is missing stays as it was.</summary>
    internal void ReadDetails(IReadOnlyDictionary<string, object> fields)
    {
        // The value may be a number or a string. The invariant culture makes the text the same on
        // every device, so a numeric 42 becomes "42".
        if (fields.TryGetValue("id", out var newId))
            SetId(Convert.ToString(newId, CultureInfo.InvariantCulture));
        if (fields.TryGetValue("name", out var newName))
            SetUserName(Convert.ToString(newName, CultureInfo.InvariantCulture));
    }
}
