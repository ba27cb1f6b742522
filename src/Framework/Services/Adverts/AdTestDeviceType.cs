namespace Tessark.Utilities.Adverts;

/// <summary>The advert network with which a test device is registered.</summary>
public enum AdTestDeviceType
{
    AdMob,
    Facebook,
}
