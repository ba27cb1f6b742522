using Tessark.NotificationManagement;

namespace Tessark.Social;

/// <summary>An attempt to authenticate a platform's local user has ended.</summary>
public class NotificationAuthenticatedSocialPlatform(SocialPlatform platform, bool success) : BaseNotification
{
    public SocialPlatform SocialPlatform { get; } = platform;

    public bool AuthenticationSuccess { get; } = success;
}
