/*
 * Turns a duration into text built from the units that the mask selects. The text slot only says
 * whether the node has something to show: its content is replaced when FormatText runs, while the
 * inherited prefix, suffix and placeholders still apply.
 */
namespace Tessark.Ui;

/// <summary>A text that shows the minutes, seconds and milliseconds of a duration, as in 01:05:250.</summary>
public class UiDataStorageNodeTimeSpanText : UiDataStorageNodeRawText
{
    [Flags]
    public enum TimeMask : uint
    {
        None = 0,
        Milliseconds = 1,
        Seconds = 2,
        Minutes = 4,
        All = Milliseconds | Seconds | Minutes,
    }

    /// <summary>
    /// A minimum width: 5 becomes 05, while 250 milliseconds keep their three digits.
    /// </summary>
    private const string TwoDigits = "00";

    [Stored]
    public TimeMask timeMask = TimeMask.All;

    private readonly TextBuffer fields = new();
    private TimeSpan duration;

    public TimeSpan Duration
    {
        get => duration;
        set
        {
            duration = value;
            // With no text assigned there is nothing to announce; the stored duration is used by
            // the next FormatText.
            if (!text.Assigned)
                return;

            // Observers of the text slot would not otherwise hear that there is something new to show.
            var shown = text.Value;
            text.Unset();
            text.Value = shown;
        }
    }

    public void AddMask(TimeMask mask) => timeMask |= mask;

    public void ClearMask() => timeMask = TimeMask.None;

    /// <summary>
    /// Any mask &amp; 0 equals 0, so None would count as set in every mask if it were not compared
    /// separately.
    /// </summary>
    public bool IsSet(TimeMask mask) => mask == TimeMask.None ? timeMask == TimeMask.None : (timeMask & mask) == mask;

    public override string FormatText(string text)
    {
        fields.Clear();
        if (IsSet(TimeMask.Minutes))
            fields.AppendFormatted(duration.Minutes, TwoDigits);
        if (IsSet(TimeMask.Seconds))
            fields.Append(IsSet(TimeMask.Minutes) ? ":" : "").AppendFormatted(duration.Seconds, TwoDigits);
        if (IsSet(TimeMask.Milliseconds))
            fields.Append(IsSet(TimeMask.Seconds) ? ":" : "").AppendFormatted(duration.Milliseconds, TwoDigits);
        return base.FormatText(fields.ToString());
    }
}
