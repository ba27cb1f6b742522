/*
 * Checks how rows, columns, grids and fitters size and place their children. The tests build small
 * trees with Box, run the layout either directly through Layout.Update or as part of a whole frame
 * through Test.Step, and compare rectangles measured from the parent's centre. Most changes are
 * made after a first pass, so the tests also cover how a finished layout reacts. The last test
 * counts work and allocations to show that equal values cause neither.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// Padding and spacing take 30. At 240 the remaining 210 exceed the minimums of 50 and 70 by
    /// 90, half of the 180 that the preferred widths ask for, which gives 75 and 135. At 530 the
    /// 200 beyond the preferred widths are shared 1 to 3, which gives 150 and 350.
    /// </summary>
    [Theory]
    [InlineData(150, 50, 70)]
    [InlineData(240, 75, 135)]
    [InlineData(530, 150, 350)]
    public void A_row_grants_minimum_then_preferred_then_flexible_widths(float width, float first, float second)
    {
        var row = Box<HorizontalLayout>(
            Root,
            width,
            100,
            row => (row.SetsWidths, row.Spacing, row.Padding) = (true, 10, new Padding(10))
        );
        var a = Box<LayoutElement>(
            row,
            design: e => (e.MinimumWidth, e.PreferredWidth, e.FlexibleWidth) = (50, 100, 1)
        );
        // This element sits between the other two, so any width or spacing granted to it would
        // shift the second rectangle.
        Box<LayoutElement>(row, design: e => e.Ignored = true);
        var b = Box<LayoutElement>(
            row,
            design: e => (e.MinimumWidth, e.PreferredWidth, e.FlexibleWidth) = (70, 200, 3)
        );

        Layout.Update();

        // Heights are not set by the row, so the child keeps its 100. Its top lies 10 below the
        // row's top at 50, which puts its lower edge at -60.
        Near(new Rect(10 - width / 2, -60, first, 100), a.RectTransform.RectIn(row.Transform));
        Near(new Rect(20 + first - width / 2, -60, second, 100), b.RectTransform.RectIn(row.Transform));
    }

    [Fact]
    public void A_fitted_column_follows_its_wrapped_text_and_its_children_in_mid_frame()
    {
        // FillsWidth hands the column's 300 on to the inner column and so to the text, which
        // therefore has a width to wrap at.
        var column = Box<VerticalLayout>(
            Root,
            300,
            0,
            column => column.SetsWidths = column.SetsHeights = column.FillsWidth = true
        );
        column.Object.Add<ContentFitter>(fitter => fitter.FitsHeight = true);
        var text = Box<Text>(
            Box<VerticalLayout>(column, design: inner => inner.SetsWidths = inner.SetsHeights = true),
            design: text => text.Content = "One"
        );
        var spacer = Box<LayoutElement>(column, design: spacer => spacer.PreferredHeight = 100);
        // The height of one line is taken from the text itself, so the expectations don't depend
        // on the typeface's measures.
        var line = text.PreferredHeight;
        Assert.Equal(line + 100, Height(), 0.01f);

        text.Content = "Too many words for one line";
        Assert.Equal(2 * line + 100, Height(), 0.01f);

        // An object that is switched off gives up its place, and the 100 of the spacer disappear.
        spacer.Object.SwitchedOn = false;
        Assert.Equal(2 * line, Height(), 0.01f);

        text.Object.DestroyNow();
        Assert.Equal(0, Height());

        // Runs the layout before reading the size, so each change has to show within the same
        // frame, without a Test.Step.
        float Height()
        {
            Layout.Update();
            return column.RectTransform.Size.Y;
        }
    }

    [Fact]
    public void A_grid_wraps_and_aligns_its_cells_in_child_order()
    {
        var grid = Box<GridLayout>(
            Root,
            250,
            410,
            grid => (grid.Spacing, grid.ChildAlignment) = (new Vector2(10), TextAnchor.Centre)
        );
        // The cells start at 1 by 1, so the size of 100 measured below can only come from the
        // grid.
        var cells = Enumerable.Range(0, 3).Select(_ => Box<RectTransform>(grid, 1, 1)).ToList();
        Test.Step();
        // Two cells and a gap take 210 of the 250, a third would not fit. The block of 210 by 210
        // is centred, so the third cell starts the lower row at -105, -105.
        Near(new Rect(-105, -105, 100, 100), cells[2].RectIn(grid.Transform));

        // As second child the same cell moves to the upper right, where it begins 105 - 100 = 5
        // from the centre.
        cells[2].Transform.SiblingIndex = 1;
        Test.Step();
        Near(new Rect(5, 5, 100, 100), cells[2].RectIn(grid.Transform));
    }

    /// <summary>
    /// The ratio is width over height. The first two modes keep one side of the fitter's own 100 by
    /// 100; the others use the parent's 400 by 600, where covering needs the full height of 600 and
    /// thus a width of 1200.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.HeightFromWidth, 100, 50)]
    [InlineData(AspectMode.WidthFromHeight, 200, 100)]
    [InlineData(AspectMode.InsideParent, 400, 200)]
    [InlineData(AspectMode.CoverParent, 1200, 600)]
    public void An_aspect_fitter_holds_its_ratio_as_the_parent_changes(AspectMode mode, float width, float height)
    {
        var parent = Box<RectTransform>(Root);
        var fitter = Box<AspectFitter>(parent, design: fitter => (fitter.Mode, fitter.Ratio) = (mode, 2));
        // Lets the fitter settle on the old parent size first, so the second step has to notice
        // the change.
        Test.Step();

        parent.SizeDelta = new Vector2(400, 600);
        Test.Step();

        Assert.Equal(new Vector2(width, height), fitter.RectTransform.Size);
    }

    [Fact]
    public void Rewriting_equal_values_every_frame_rebuilds_nothing_and_allocates_nothing()
    {
        var column = Box<VerticalLayout>(Root, design: column => column.SetsHeights = true);
        var text = Box<CountingText>(column, design: text => text.CatchesPointer = true);
        // The finger is never lifted, so the measured frames include the handling of a held
        // pointer over the text.
        Test.Input.Press(Middle);
        // The first frames may build meshes and grow buffers; counting begins only after them.
        for (var i = 0; i < 5; i++)
            Frame();
        var work = text.Work;
        var allocated = Allocations.Fewest(() =>
        {
            for (var i = 0; i < 50; i++)
                Frame();
        });

        Assert.Equal((work, 0L), (text.Work, allocated));
        // Without this, a counter that is never reached would pass the comparison above.
        Assert.True(work > 0);

        void Frame()
        {
            (text.Content, text.Colour, text.FontSize, text.Font, column.Spacing) = (
                "Same",
                Colour.Black,
                30,
                Font.Heavy,
                3
            );
            column.RectTransform.SizeDelta = new Vector2(300, 50);
            Test.Step();
            Drawing.BuildList();
        }
    }

    /// <summary>
    /// Counts layout preparation and mesh building together, so either kind of needless rebuild
    /// changes the number.
    /// </summary>
    private sealed class CountingText : Text
    {
        public int Work { get; private set; }

        public override void PrepareLayout(Axis axis) => Work++;

        protected override void BuildMesh(UiMesh into)
        {
            Work++;
            base.BuildMesh(into);
        }
    }
}
