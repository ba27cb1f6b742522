/*
 * Turns named kinds of feedback into vibration lengths and patterns for the device's vibrator.
 * Each public method for an impact, a selection or a notification checks the player's switch and
 * then hands over to a private method that plays it. The private methods do not check the switch
 * themselves.
 */
namespace Tessark;

/// <summary>Short vibrations. On a device without a vibrator, nothing happens.</summary>
public static class HapticFeedback
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Tessark.HapticFeedback";

    private const long SelectionMilliseconds = 10;

    private static readonly EngineLocal<bool> isEnabled = new(() => true);

    /// <summary>How hard an impact feels.</summary>
    public enum ImpactStyle
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>What a double pulse announces.</summary>
    public enum NotificationType
    {
        Success,
        Warning,
        Error,
    }

    /// <summary>The player's switch for every vibration.</summary>
    public static bool enabled
    {
        get => isEnabled.Value;
        set => isEnabled.Value = value;
    }

    /// <summary>
    /// Tells only whether there is a vibrator; it can be true while the player's switch is off.
    /// </summary>
    public static bool Available => Device.Vibrator != null;

    public static void ImpactVibrate(ImpactStyle style)
    {
        if (enabled)
            HapticFeedbackImpactVibrate(style);
    }

    public static void SelectionVibrate()
    {
        if (enabled)
            HapticFeedbackSelectionVibrate();
    }

    public static void NotificationVibrate(NotificationType type)
    {
        if (enabled)
            HapticFeedbackNotificationVibrate(type);
    }

    /// <summary>Plays the device's default vibration, whatever <see cref="enabled"/> says.</summary>
    public static void ForceVibrationPermission() => Device.Vibrator?.VibrateDefault();

    /// <summary>
    /// Strength is expressed by length alone, from 15 to 25 milliseconds. The switch is evaluated
    /// only when a vibrator exists, so an undefined style throws on such devices and passes
    /// silently on others.
    /// </summary>
    private static void HapticFeedbackImpactVibrate(ImpactStyle style) =>
        Device.Vibrator?.Vibrate(
            style switch
            {
                ImpactStyle.Light => 15,
                ImpactStyle.Medium => 20,
                ImpactStyle.Heavy => 25,
                _ => throw new NotImplementedException(),
            }
        );

    private static void HapticFeedbackSelectionVibrate() => Device.Vibrator?.Vibrate(SelectionMilliseconds);

    /// <summary>
    /// In each pattern the second and third entries add up to 200 (15 + 185, 25 + 175, 35 + 165)
    /// and the fourth repeats the second. A longer pulse thus shortens the gap, and the rhythm
    /// stays the same for each type.
    /// </summary>
    private static void HapticFeedbackNotificationVibrate(NotificationType type) =>
        Device.Vibrator?.VibratePattern(
            type switch
            {
                NotificationType.Success => [0, 15, 185, 15],
                NotificationType.Warning => [0, 25, 175, 25],
                NotificationType.Error => [0, 35, 165, 35],
                _ => throw new NotImplementedException(),
            }
        );
}
