/*
 * Ties the interface to the engine's frame phases and keeps its shared lists. Canvases enter and
 * leave as they are enabled and disabled, and one that leaves may hand over its last picture to
 * fade. Each draw collects the items of the outermost canvases for that view, adds the fading
 * pictures, sorts both together and paints them.
 */
namespace Tessark.Platform.Ui;

/// <summary>The running engine's interface: it feeds the event system, settles the layout and draws the canvases.</summary>
internal sealed class UiService : IDrawSource
{
    private readonly CanvasPainter painter = new();
    private readonly List<CanvasItem> items = [];
    private readonly List<(int SortOrder, int Item)> order = [];
    private readonly List<Afterimage> fading = [];

    public UiService()
    {
        Engine.Current.On(FramePhase.PointerEvents, static () => EventSystem.Current?.Module?.Process());
        Engine.Current.On(FramePhase.Layout, Layout.Update);
        Drawing.AddSource(this);
    }

    public static UiService Current => Engine.Current.Service<UiService>();

    /// <summary>The running canvases by name, so that even equal sort orders do not fall back on load order.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<Raycaster> Raycasters { get; } = [];
    public List<EventSystem> EventSystems { get; } = [];
    public Queue<RectTransform> Unsettled { get; } = [];
    public bool IsLayingOut { get; set; }

    public void Add(Canvas canvas)
    {
        var place = Canvases.Count;
        // Walks back past greater names only, so a canvas with an equal name goes after those
        // already there.
        while (place > 0 && string.CompareOrdinal(Canvases[place - 1].Object.Name, canvas.Object.Name) > 0)
            place--;
        Canvases.Insert(place, canvas);
        // A canvas shown again must not be drawn together with its own fading picture.
        if (canvas.Afterimage is { } picture)
            fading.Remove(picture);
    }

    public void Remove(Canvas canvas)
    {
        Canvases.Remove(canvas);
        if (canvas.Afterimage is not { IsFresh: true } picture)
            return;

        picture.FadeOver(canvas.FadeOutSeconds);
        fading.Add(picture);
    }

    public void Draw(DrawView view)
    {
        Layout.Update();
        items.Clear();
        foreach (var canvas in Canvases)
        {
            // Inner canvases are reached through their root; taking them here too would draw them
            // twice.
            if (canvas.Root != canvas || canvas.DrawingCamera != view.Camera)
                continue;
            CanvasItem.Collect(canvas, items);
            canvas.Afterimage?.Begin(canvas.SortOrder);
        }

        order.Clear();
        for (var i = 0; i < items.Count; i++)
            if (items[i].Around.Alpha > 0)
                order.Add((items[i].Around.SortOrder, i));

        // Afterimages are numbered on from the items.
        fading.RemoveAll(static picture => picture.Alpha <= 0);
        for (var i = 0; view.Camera is null && i < fading.Count; i++)
            order.Add((fading[i].SortOrder, items.Count + i));

        // Equal sort orders fall back on the number, which keeps the tree order and puts pictures
        // above items: with 5 items, the first picture is number 5.
        order.Sort();
        foreach (var (_, item) in order)
        {
            if (item < items.Count)
                painter.Paint(view, items[item]);
            else
                fading[item - items.Count].Draw(view);
        }
    }
}
