namespace Tessark.Ui;

/// <summary>A text that shows the time left in days, hours, minutes and seconds, as in 1d 2h 3m 4s.</summary>
public class UiDataStorageNodeTimer : UiDataStorageNodeRawText
{
    public enum Mode
    {
        /// <summary>Counts down to an end time.</summary>
        Absolute,

        /// <summary>Shows a fixed length of time, without trailing zero units.</summary>
        Duration,

        /// <summary>Shows the remaining time that it was last given.</summary>
        Relative,
    }

    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;

    /// <summary>From 1 to 3: how many units to keep, counted from the highest one shown. Anything else keeps all.</summary>
    [Stored]
    public int unitLimit;

    [Stored]
    public Mode mode;

    /// <summary>Shows the node's own text once the time has run out.</summary>
    [Stored]
    public bool disableAtZero;

    private readonly TextBuffer units = new();
    private int endTime;
    private int currentTime;

    public int EndTime
    {
        set => (endTime, mode) = (value, Mode.Absolute);
    }

    public int Duration
    {
        set => (endTime, mode) = (value, Mode.Duration);
    }

    public int TimeRemaining
    {
        get =>
            mode switch
            {
                Mode.Absolute => Math.Max(0, endTime - currentTime),
                Mode.Duration or Mode.Relative => endTime,
                _ => throw new InvalidOperationException($"Unsupported mode: {mode}"),
            };
        set => (endTime, mode) = (value, Mode.Relative);
    }

    public string TimerText
    {
        get
        {
            var remaining = TimeRemaining;
            var (days, hours, minutes, seconds) = Split(remaining);
            var (showDays, showHours, showMinutes) = (days > 0, hours > 0, minutes > 0);
            var showSeconds = seconds > 0 || remaining == 0;

            var betweenOnly = mode == Mode.Duration;
            showHours |= showDays && (!betweenOnly || showMinutes || showSeconds);
            showMinutes |= showHours && (!betweenOnly || showSeconds);
            showSeconds |= showMinutes && !betweenOnly;
            LimitUnits(ref showDays, ref showHours, ref showMinutes, ref showSeconds);

            units.Clear();
            AppendUnit(showDays, days, "d ");
            AppendUnit(showHours, hours, "h ");
            AppendUnit(showMinutes, minutes, "m ");
            AppendUnit(showSeconds, seconds, "s");
            return units.ToString();
        }
    }

    public void ClearEndTime() => TimeRemaining = 0;

    /// <summary>Tells a countdown the time; true in the one call in which it runs out.</summary>
    public bool UpdateTimer(int time)
    {
        if (mode != Mode.Absolute)
            return false;

        currentTime = time;
        if (endTime <= 0 || time < endTime)
            return false;

        ClearEndTime();
        return true;
    }

    public void LimitUnits(ref bool days, ref bool hours, ref bool minutes, ref bool seconds)
    {
        if (unitLimit is < 1 or > 3)
            return;

        ReadOnlySpan<bool> shown = [days, hours, minutes, seconds];
        var firstHidden = shown.IndexOf(true) + unitLimit;
        hours &= firstHidden > 1;
        minutes &= firstHidden > 2;
        seconds &= firstHidden > 3;
    }

    public override string FormatText(string text) =>
        base.FormatText(disableAtZero && TimeRemaining == 0 ? text : TimerText);

    /// <summary>A lone leading unit is carried down: one day reads 24h, one hour 60m and one minute 60s.</summary>
    private static (int Days, int Hours, int Minutes, int Seconds) Split(int total)
    {
        var seconds = total % secondsPerMinute;
        var minutes = total % secondsPerHour / secondsPerMinute;
        return (total / secondsPerDay, total % secondsPerDay / secondsPerHour, minutes, seconds) switch
        {
            (1, 0, _, _) => (0, 24, minutes, seconds),
            (0, 1, 0, _) => (0, 0, 60, seconds),
            (0, 0, 1, 0) => (0, 0, 0, 60),
            var plain => plain,
        };
    }

    private void AppendUnit(bool shown, int amount, string unit)
    {
        if (shown)
            units.AppendFormatted(amount).Append(unit);
    }
}
