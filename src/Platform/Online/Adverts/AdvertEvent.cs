/*
 * A mediation raises these records through one event, and a listener tells them apart by matching
 * on the nested type, reading only the data that this type carries.
 */
namespace Tessark.Platform.Online;

/// <summary>Something that the mediation reports about an advert.</summary>
public abstract record AdvertEvent
{
    public sealed record Loaded(AdvertFormat Format) : AdvertEvent;

    public sealed record LoadFailed(AdvertFormat Format, string Description) : AdvertEvent;

    public sealed record RewardedAvailabilityChanged(bool Available) : AdvertEvent;

    public sealed record Opened(AdvertFormat Format) : AdvertEvent;

    public sealed record ShowFailed(AdvertFormat Format, string Description) : AdvertEvent;

    public sealed record Clicked(AdvertFormat Format) : AdvertEvent;

    /// <summary>
    /// Unlike the other reports of a show, this carries no format.
    /// </summary>
    public sealed record Rewarded(string Name, int Amount) : AdvertEvent;

    public sealed record Closed(AdvertFormat Format) : AdvertEvent;
}
