using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Sizes, places and dresses an element. Each call hands the element back.</summary>
public static class Placing
{
    extension<TView>(TView view)
        where TView : View
    {
        public TView Named(string name)
        {
            view.Object.Name = name;
            return view;
        }

        public TView Holding(Action<View>? contents)
        {
            contents?.Invoke(view);
            return view;
        }

        /// <summary>
        /// Puts a point of the element on the same point of its parent, moved by an offset with y upwards. That takes it
        /// out of a row or column. A text that spans its parent goes on doing so, aligned to that side.
        /// </summary>
        public TView At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = view.RectTransform;
            if (rect.Parent?.Get<LayoutGroup>() is not null)
                view.Object.Add<LayoutElement>(element => element.Ignored = true);

            var spans = rect.AnchorMinimum.X != rect.AnchorMaximum.X;
            var size = rect.SizeDelta with { Y = rect.Size.Y };
            rect.Pivot = anchor;
            rect.Place(spans ? anchor with { X = 0 } : anchor, spans ? anchor with { X = 1 } : anchor, new(x, y), size);
            if (spans)
                view.Object.Get<TextGraphic>()?.Alignment = TextAnchor.Left + (int)(2 * anchor.X);
            return view;
        }

        public TView Size(float width, float height) => view.Width(width).Height(height);

        public TView Width(float width) => view.Length(Axis.Horizontal, width);

        public TView Height(float height) => view.Length(Axis.Vertical, height);

        /// <summary>Covers the parent, less a margin at the sides and one above and below.</summary>
        public TView Fill(float sides = 0, float? ends = null)
        {
            view.RectTransform.Pivot = Anchor.Centre;
            view.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, -2 * new Vector2(sides, ends ?? sides));
            return view.Fitting(Axis.Horizontal, false).Fitting(Axis.Vertical, false);
        }

        /// <summary>As wide as its words or its children.</summary>
        public TView FitWidth() => view.Width(0).Fitting(Axis.Horizontal, true);

        /// <summary>As tall as its words or its children.</summary>
        public TView FitHeight() => view.Height(0).Fitting(Axis.Vertical, true);

        /// <summary>Keeps the children of a row, column or grid away from its edges. Do so before adding them.</summary>
        public TView Padded(float sides, float? ends = null)
        {
            var layout =
                view.Object.Get<LayoutGroup>() ?? throw view.Fault("only a row, a column or a grid has padding");
            layout.Padding = new(sides, sides, ends ?? sides, ends ?? sides);
            return view;
        }

        /// <summary>Aligns a text's words, or the children of a row, column or grid.</summary>
        public TView Aligned(TextAnchor alignment)
        {
            view.Object.Get<TextGraphic>()?.Alignment = alignment;
            view.Object.Get<LayoutGroup>()?.ChildAlignment = alignment;
            return view;
        }

        /// <summary>Gives the element a background, which keeps presses from what lies below unless told otherwise.</summary>
        public TView On(Sprite? plate, Colour? tint = null, bool catchesPresses = true)
        {
            if (view.Object.Get<Graphic>() is not null)
                throw view.Fault("it is drawn already; put it in a box that has the background");
            view.Object.AddImage<Background>(plate, tint).CatchesPointer = catchesPresses;
            return view;
        }

        private TView Length(Axis axis, float length)
        {
            var rect = view.RectTransform;
            var (i, spans) = ((int)axis, rect.AnchorMinimum[(int)axis] != rect.AnchorMaximum[(int)axis]);
            rect.Place(
                spans ? rect.AnchorMinimum.WithElement(i, rect.Pivot[i]) : rect.AnchorMinimum,
                spans ? rect.AnchorMaximum.WithElement(i, rect.Pivot[i]) : rect.AnchorMaximum,
                rect.AnchoredPosition,
                rect.SizeDelta.WithElement(i, length)
            );
            return view.Fitting(axis, false);
        }

        private TView Fitting(Axis axis, bool fits)
        {
            var fitter = view.Object.Get<ContentFitter>() ?? (fits ? view.Object.Add<ContentFitter>() : null);
            if (axis == Axis.Horizontal)
                fitter?.FitsWidth = fits;
            else
                fitter?.FitsHeight = fits;
            return view;
        }
    }
}
