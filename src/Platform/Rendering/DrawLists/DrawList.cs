namespace Tessark.Platform;

/// <summary>Everything that a display needs in order to draw a frame: views, in the order in which they are drawn.</summary>
public sealed class DrawList
{
    private readonly Recycler<DrawView> views = new();

    public ReadOnlySpan<DrawView> Views => views.Taken;

    /// <summary>The number of draw calls that the list asks for.</summary>
    public int BatchCount => Sum(static _ => 1);

    public int TriangleCount => Sum(static batch => batch.TriangleCount);

    internal void Clear() => views.ReturnAll();

    internal DrawView AddView() => views.Take();

    private int Sum(Func<Batch, int> measure)
    {
        var sum = 0;
        foreach (var view in Views)
        {
            foreach (var batch in view.World)
                sum += measure(batch);
            foreach (var batch in view.Ui)
                sum += measure(batch);
        }
        return sum;
    }
}
