namespace Template;

/// <summary>The advert network's keys and unit ids. An empty advertising id means a game without adverts.</summary>
public class AdvertConfiguration
{
    [Stored]
    public string advertisingIdIos = "";

    [Stored]
    public string advertisingSecretIos = "";

    [Stored]
    public string bannerIdIos = "";

    [Stored]
    public string interstitialIdIos = "";

    [Stored]
    public string rewardedIdIos = "";

    [Stored]
    public string advertisingIdAndroid = "";

    [Stored]
    public string advertisingSecretAndroid = "";

    [Stored]
    public string bannerIdAndroid = "";

    [Stored]
    public string interstitialIdAndroid = "";

    [Stored]
    public string rewardedIdAndroid = "";
}
