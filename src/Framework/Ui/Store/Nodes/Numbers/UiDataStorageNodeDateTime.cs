namespace Tessark.Ui;

/// <summary>A text that shows a date and time, given in seconds since 1970 or in seconds from now.</summary>
public class UiDataStorageNodeDateTime : UiDataStorageNodeRawText
{
    [Stored]
    public IntegerValue time = new();

    [Stored]
    public BooleanValue relativeLocalTime = new();

    /// <summary>A standard or custom date and time format; empty for the culture's general one.</summary>
    [Stored]
    public string format = "";

    private readonly TextBuffer date = new();

    public override string FormatText(string text)
    {
        var relative = relativeLocalTime.ValueOr(false);
        if (!relative && !time.Assigned)
            return base.FormatText(text);

        var origin = relative ? Clock.LocalNow : DateTime.UnixEpoch;
        return base.FormatText(date.Clear().AppendFormatted(origin.AddSeconds(time.ValueOr(0)), format).ToString());
    }
}
