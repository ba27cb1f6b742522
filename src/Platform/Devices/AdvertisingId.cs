namespace Tessark.Platform;

/// <summary>The identifier by which advert networks may know the player, or the reason why there is none.</summary>
public sealed record AdvertisingId(string Value, bool TrackingEnabled, string Error = "");
