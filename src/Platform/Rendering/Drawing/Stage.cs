namespace Tessark.Platform;

/// <summary>Knows everything that can be seen, and turns it into draw lists.</summary>
internal sealed class Stage
{
    private static readonly Atmosphere Daylight = new();

    private readonly List<Camera> camerasInOrder = [];
    private readonly DrawList frame = new();
    private readonly DrawList onDemand = new();

    public PassList<Renderer> Renderers { get; } = new();
    public List<Camera> Cameras { get; } = [];
    public List<Lighting> Lights { get; } = [];
    public PassList<IDrawSource> Sources { get; } = new();

    /// <summary>What is drawn over all the other sources.</summary>
    public IDrawSource? Topmost { get; set; }

    /// <summary>How many are enabled. With none, no renderer has to look for one above it.</summary>
    public int SortingGroups { get; set; }

    public DrawList BuildFrame()
    {
        frame.Clear();
        SortCameras();
        foreach (var camera in camerasInOrder)
            AddView(frame, camera);
        AddView(frame, camera: null);
        return frame;
    }

    public void Render(Camera camera)
    {
        onDemand.Clear();
        AddView(onDemand, camera);
        Drawing.Display.Draw(onDemand);
    }

    // Textures are drawn before the screen that may show them. Insertion keeps equal cameras in their order.
    private void SortCameras()
    {
        camerasInOrder.Clear();
        foreach (var camera in Cameras)
        {
            var place = camerasInOrder.Count;
            while (place > 0 && Rank(camerasInOrder[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;
            camerasInOrder.Insert(place, camera);
        }

        static (bool, int) Rank(Camera camera) => (!camera.Target.IsAlive(), camera.Order);
    }

    private void AddView(DrawList list, Camera? camera)
    {
        var view = list.AddView();
        view.Begin(camera, Lights is [.., var lighting] ? lighting.Atmosphere : Daylight);
        if (camera is not null)
        {
            var layers = camera.Layers;
            foreach (var renderer in Renderers)
            {
                if (!layers.Contains(renderer.Object.Layer))
                    continue;
                if (SortingGroups > 0)
                    view.GroupOrder = renderer.FindAbove<SortingGroup>() is { IsRunning: true } group ? group.Order : 0;
                renderer.Draw(view);
            }
            view.GroupOrder = 0;
        }
        foreach (var source in Sources)
            source.Draw(view);
        Topmost?.Draw(view);
        view.End();
    }
}
