namespace Tessark.Ui;

/// <summary>A text that shows a number.</summary>
public class UiDataStorageNodeNumberText : UiDataStorageNodeRawText
{
    public enum ValueRoundingOption
    {
        None,
        FloorToInt,
        CeilingToInt,
        Round,
        RoundToNearest10,
    }

    [Stored]
    public ValueRoundingOption valueRoundingOption = ValueRoundingOption.FloorToInt;

    [Stored]
    public string infinityText = "";

    /// <summary>A standard or custom numeric format, such as "N0".</summary>
    [Stored]
    public string stringFormat = "";

    [Stored]
    public double number;

    [Stored]
    public bool infinity;

    /// <summary>Shows the node's own text in place of the number.</summary>
    [Stored]
    public bool bypass;

    private protected readonly TextBuffer digits = new();

    public override bool Assigned => true;

    public override string AssignedText =>
        infinity ? infinityText : digits.Clear().AppendFormatted(number, stringFormat).ToString();

    public void SetNumber(double value) => number = Rounded(value);

    public override string FormatText(string text) => base.FormatText(bypass ? text : AssignedText);

    private protected double Rounded(double value) =>
        valueRoundingOption switch
        {
            ValueRoundingOption.None => value,
            ValueRoundingOption.FloorToInt => (long)Math.Floor(value),
            ValueRoundingOption.CeilingToInt => (long)Math.Ceiling(value),
            ValueRoundingOption.Round => (long)Math.Floor(value + 0.5),
            ValueRoundingOption.RoundToNearest10 => (long)Math.Floor(value / 10 + 0.5) * 10d,
            _ => throw new InvalidOperationException($"Unsupported rounding option: {valueRoundingOption}"),
        };
}
