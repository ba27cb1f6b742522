namespace Tessark.Platform.Ui;

/// <summary>Sizes and places the rectangles whose layout has changed: once a frame, or earlier on request.</summary>
public static class Layout
{
    /// <summary>Layouts that keep unsettling each other are left until the next frame after this many rounds.</summary>
    private const int MostRounds = 8;

    /// <summary>Brings every canvas up to date now. With nothing changed there is nothing to do.</summary>
    public static void Update()
    {
        var ui = UiService.Current;
        if (ui.IsLayingOut)
            return;
        ui.IsLayingOut = true;
        try
        {
            for (var i = 0; i < ui.Canvases.Count; i++)
                ui.Canvases[i].Fit();
            for (var round = 0; round < MostRounds && ui.Unsettled.Count > 0; round++)
            for (var left = ui.Unsettled.Count; left > 0; left--)
                Settle(ui.Unsettled.Dequeue());
        }
        finally
        {
            ui.IsLayingOut = false;
        }
    }

    /// <summary>Asks for a rectangle to be laid out again, with all the groups that depend on it.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        while (rect.Parent is { } parent && parent.Object.Enabled<LayoutGroup>() is not null)
            rect = parent;
        if (rect.AwaitsLayout)
            return;
        rect.AwaitsLayout = true;
        UiService.Current.Unsettled.Enqueue(rect);
    }

    /// <summary>What the components of a rectangle ask for between them; never negative.</summary>
    public static LayoutSize Measure(RectTransform rect, Axis axis)
    {
        Vote minimum = new(),
            preferred = new(),
            flexible = new();
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutSource source || !components[i].Enabled)
                continue;
            var size = source.Measure(axis);
            minimum.Cast(size.Minimum, source.LayoutPriority);
            preferred.Cast(size.Preferred, source.LayoutPriority);
            flexible.Cast(size.Flexible, source.LayoutPriority);
        }
        return new LayoutSize(minimum.Value, MathF.Max(minimum.Value, preferred.Value), flexible.Value);
    }

    private static void Settle(RectTransform root)
    {
        root.AwaitsLayout = false;
        if (!root.IsAlive() || !root.Object.IsActive)
            return;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Prepare(root.Object, axis);
            Arrange(root.Object, axis);
        }
    }

    private static void Prepare(SceneObject owner, Axis axis)
    {
        if (!owner.SwitchedOn)
            return;
        if (owner.Enabled<LayoutGroup>() is not null)
            for (var i = 0; i < owner.Transform.Children.Count; i++)
                Prepare(owner.Transform.Children[i].Object, axis);
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is ILayoutSource source && owner.Components[i].Enabled)
                source.PrepareLayout(axis);
    }

    private static void Arrange(SceneObject owner, Axis axis)
    {
        if (!owner.SwitchedOn)
            return;
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is Fitter { Enabled: true } fitter)
                fitter.Fit(axis);
        if (owner.Enabled<LayoutGroup>() is not { } group)
            return;
        group.Arrange(axis);
        for (var i = 0; i < owner.Transform.Children.Count; i++)
            Arrange(owner.Transform.Children[i].Object, axis);
    }

    private struct Vote()
    {
        private int priority = int.MinValue;

        public float Value { get; private set; }

        public void Cast(float value, int rank)
        {
            if (value >= 0 && (rank > priority || (rank == priority && value > Value)))
                (Value, priority) = (value, rank);
        }
    }
}
