namespace Tessark.Platform.Online;

/// <summary>The kinds of advert that the mediation serves.</summary>
public enum AdvertFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}
