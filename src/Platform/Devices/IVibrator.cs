namespace Tessark.Platform;

/// <summary>The device's vibration motor. Times are in milliseconds.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Plays once through times that alternate between waiting and vibrating, a wait first.</summary>
    void VibratePattern(ReadOnlySpan<long> pattern);

    /// <summary>Vibrates for as long as the device sees fit.</summary>
    void VibrateDefault();
}
