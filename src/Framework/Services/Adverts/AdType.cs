namespace Tessark.Utilities.Adverts;

/// <summary>The kinds of advert.</summary>
public enum AdType
{
    Interstitial,
    OfferWall,
    VideoReward,
    Banner,
}
