namespace Tessark.Platform.Ui;

/// <summary>Something to draw or hit, with all that it inherits from the objects above it.</summary>
internal readonly record struct CanvasItem(ICanvasContent Content, CanvasItem.Setting Around)
{
    /// <param name="Root">The outermost canvas.</param>
    /// <param name="Canvas">The nearest canvas.</param>
    /// <param name="Clip">The screen pixels that may be drawn on, if limited.</param>
    internal readonly record struct Setting(
        Canvas Root,
        Canvas Canvas,
        int SortOrder,
        float Alpha,
        bool BlocksRaycasts,
        Rect? Clip
    )
    {
        /// <summary>The setting inside an object; none when the object hides everything in it.</summary>
        public Setting? Inside(SceneObject owner)
        {
            var inner = this;
            var components = owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Canvas { Enabled: false }:
                        return null;
                    case Canvas canvas:
                        inner = inner with
                        {
                            Canvas = canvas,
                            SortOrder = canvas.OverridesSorting ? canvas.SortOrder : SortOrder,
                        };
                        break;
                    case CanvasGroup { Enabled: true } group:
                        inner = inner with
                        {
                            Alpha = group.Alpha * (group.IgnoresParentGroups ? 1 : inner.Alpha),
                            BlocksRaycasts =
                                group.BlocksRaycasts && (group.IgnoresParentGroups || inner.BlocksRaycasts),
                        };
                        break;
                    case RectClip { Enabled: true } clip:
                        inner = inner with { Clip = Narrow(clip.RectTransform.ScreenRect(Root.ProjectingCamera)) };
                        break;
                }
            }
            return inner;
        }

        private Rect Narrow(Rect area) => Clip?.Intersection(area) ?? area;
    }

    /// <summary>Appends everything that an outermost canvas shows, in the order of the tree.</summary>
    public static void Collect(Canvas root, List<CanvasItem> items) =>
        Collect(root.Object, new Setting(root, root, root.SortOrder, 1, true, null), items);

    private static void Collect(SceneObject owner, in Setting outer, List<CanvasItem> items)
    {
        if (!owner.SwitchedOn || outer.Inside(owner) is not { } setting)
            return;
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ICanvasContent content && components[i].Enabled)
                items.Add(new CanvasItem(content, setting));
        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].Object, setting, items);
    }
}
