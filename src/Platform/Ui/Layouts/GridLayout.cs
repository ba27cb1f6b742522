namespace Tessark.Platform.Ui;

/// <summary>Puts its children in equal cells, row by row.</summary>
public class GridLayout : LayoutGroup
{
    // Keeps a rounding error from pushing the last cell of a row that just fits onto the next.
    private const float Slack = 0.001f;

    [Stored]
    public Vector2 CellSize
    {
        get;
        set => StoreForLayout(ref field, value);
    } = new(100);

    [Stored]
    public Vector2 Spacing
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    /// <summary>The number of cells in a row; 0 for as many as fit.</summary>
    [Stored]
    public int Columns
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    private int CellsInRow =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X)));

    protected override LayoutSize MeasureMembers(Axis axis)
    {
        if (axis == Axis.Horizontal && Columns <= 0)
            return new LayoutSize(Length(axis, 1), Length(axis, (int)MathF.Ceiling(MathF.Sqrt(Members.Count))));
        var length = Length(axis, axis == Axis.Horizontal ? Columns : CellsUsed(axis));
        return new LayoutSize(length, length);
    }

    protected internal override void Arrange(Axis axis)
    {
        var start = Start(axis, Length(axis, CellsUsed(axis)));
        var (cellsInRow, cell, gap) = (CellsInRow, CellSize[(int)axis], Spacing[(int)axis]);
        for (var i = 0; i < Members.Count; i++)
        {
            var index = axis == Axis.Horizontal ? i % cellsInRow : i / cellsInRow;
            Put(Members[i], axis, start + index * (cell + gap), cell);
        }
    }

    private int CellsUsed(Axis axis) =>
        axis == Axis.Horizontal
            ? Math.Min(CellsInRow, Members.Count)
            : (int)MathF.Ceiling((float)Members.Count / CellsInRow);

    private float Length(Axis axis, int cells) =>
        cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
