using Tessark.NotificationManagement;
using Tessark.Utilities.Adverts;

namespace Template;

/// <summary>An advert has loaded and can be shown.</summary>
public class NotificationAdvertLoaded(AdType advertType) : BaseNotification
{
    public AdType AdvertType { get; } = advertType;
}
