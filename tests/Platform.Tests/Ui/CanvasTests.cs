/*
 * Checks which canvases and graphics are drawn, in what order, and which of them the pointer hits.
 * Tests build boxes on canvases, then compare the drawn vertices with the topmost hit at a point,
 * because the two must agree except where transparency or a fading picture separates them. Images
 * are told apart by a number in their red channel.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class CanvasTests : UiTest
{
    private Graphic? TopHit(Vector2 point) => Events.TopHit(new PointerEvent { Position = point })?.Graphic;

    private static Image Marked(Component parent, byte mark) =>
        Box<Image>(parent, design: image => image.Colour = new Rgba(mark, 0, 0));

    /// <summary>
    /// A box is drawn as four vertices, so the vertices of all batches are cut into fours and the
    /// red of the first gives the mark, in drawing order.
    /// </summary>
    private static int[] DrawnMarks() =>
        [.. Overlay.SelectMany(batch => batch.Vertices.ToArray()).Chunk(4).Select(quad => (int)quad[0].Colour.R)];

    [Fact]
    public void Sort_order_and_never_load_order_decides_what_is_drawn_last_and_hit_first()
    {
        var top = Marked(NewCanvas("A", sortOrder: 5), 5);
        Marked(NewCanvas("C", sortOrder: 1), 3);
        Marked(NewCanvas("B", sortOrder: 1), 2);
        var inner = Marked(Box<Canvas>(Root, design: canvas => canvas.SortOrder = 9), 1);
        // The nested canvas keeps its parent's place in spite of its 9. B and C share order 1, and
        // B is drawn first although C was made first.
        Assert.Equal([1, 2, 3, 5], DrawnMarks());
        Assert.Same(top, TopHit(Middle));

        // Now the 9 counts and beats the 5, so the nested image is drawn last and hit first.
        inner.Canvas?.OverridesSorting = true;
        Assert.Equal([2, 3, 5, 1], DrawnMarks());
        Assert.Same(inner, TopHit(Middle));
    }

    [Fact]
    public void A_disabled_canvas_neither_draws_nor_catches()
    {
        var inner = Box<Canvas>(Root);
        Marked(inner, 1);
        // Switching off the root must silence the nested canvas too.
        foreach (var canvas in new[] { inner, Root })
        {
            canvas.Enabled = false;
            Assert.Empty(DrawnMarks());
            Assert.Null(TopHit(Middle));
            canvas.Enabled = true;
            Assert.NotNull(TopHit(Middle));
        }
    }

    [Fact]
    public void The_last_picture_of_a_destroyed_canvas_fades_in_its_place_and_catches_nothing()
    {
        var leaving = NewCanvas("Leaving", sortOrder: 1);
        leaving.FadeOutSeconds = 0.2f;
        Marked(leaving, 1);
        // This image refuses the pointer, so a hit could come from nothing but the fading canvas.
        Marked(NewCanvas("Above", sortOrder: 2), 2).CatchesPointer = false;
        Assert.Equal([1, 2], DrawnMarks());

        leaving.Object.DestroyNow();
        Test.Run(0.1);
        Assert.Equal([1, 2], DrawnMarks());
        // Half of the 0.2 seconds has passed, so alpha is near 255 / 2. The later run brings the
        // total to 0.25, past the end of the fade.
        Assert.InRange(Overlay[0].Vertices[0].Colour.A, 120, 135);
        Assert.Null(TopHit(Middle));

        Test.Run(0.15);
        Assert.Equal([2], DrawnMarks());
    }

    [Fact]
    public void Groups_are_inherited_and_alpha_alone_still_catches()
    {
        var outer = Box<CanvasGroup>(Root, design: group => group.Alpha = 0.5f);
        var inner = Box<CanvasGroup>(outer, design: group => group.Alpha = 0.4f);
        var button = Marked(inner, 1).Object.Add<Button>();
        // Alphas multiply along the groups: 255 * 0.5 * 0.4 = 51.
        Assert.Equal(51, Overlay[0].Vertices[0].Colour.A);

        outer.Alpha = 0;
        // At alpha 0 nothing is drawn, yet the pointer still hits; blocking the pointer is a
        // separate switch.
        Assert.Empty(Overlay);
        Assert.NotNull(TopHit(Middle));

        outer.BlocksRaycasts = outer.Interactable = false;
        Assert.Null(TopHit(Middle));
        Assert.False(button.IsUsable);

        inner.IgnoresParentGroups = true;
        Assert.NotNull(TopHit(Middle));
        Assert.True(button.IsUsable);
        // Cut off from the outer group, the inner alpha counts alone: 255 * 0.4 = 102.
        Assert.Equal(102, Overlay[0].Vertices[0].Colour.A);
    }

    [Fact]
    public void Nested_clips_limit_drawing_and_hits()
    {
        Box<Image>(Box<RectClip>(Box<RectClip>(Root, 200, 600), 600, 200), 1000, 1000);

        // The tall and the wide clip share a square of 200 around the middle (540, 960), so it
        // begins at (440, 860). Offsets of 90 lie within its half width of 100, and 110 lies
        // outside.
        Assert.Equal(new Rect(440, 860, 200, 200), Overlay.Single().Clip);
        Assert.NotNull(TopHit(Middle + new Vector2(90, 90)));
        Assert.Null(TopHit(Middle + new Vector2(110, 0)));
        Assert.Null(TopHit(Middle + new Vector2(0, 110)));
    }

    [Fact]
    public void A_canvas_in_the_world_is_drawn_and_hit_where_its_camera_sees_it()
    {
        var camera = new SceneObject("Camera").Add<Camera>(camera => camera.FieldOfView = 90);
        (Root.Mode, Root.Camera, Root.Transform.Position) = (CanvasMode.World, camera, new Vector3(100, 0, 480));
        Box<Image>(Root);

        // A unit covers two pixels at this distance, so x = 100 puts the centre at 540 + 200 =
        // 740. The box reaches 100 pixels to either side, from 640 to 840: 830 hits and 630
        // misses.
        Assert.Equal(640, Drawing.BuildList().Views[0].Ui[0].Vertices[0].Position.X, 0.1f);
        Assert.NotNull(TopHit(new Vector2(830, 960)));
        Assert.Null(TopHit(new Vector2(630, 960)));
    }

    [Fact]
    public void A_canvas_drawn_into_a_texture_fills_it_and_is_out_of_the_pointers_reach()
    {
        (Root.Mode, Root.Camera) = (
            CanvasMode.Camera,
            new SceneObject("Camera").Add<Camera>(camera => camera.Target = new RenderTexture(64, 32))
        );
        Box<Image>(Root).RectTransform.Stretch();

        Assert.Empty(Overlay);
        // The stretched image's far corner lies at the texture's size, not the screen's.
        Assert.Equal(new Vector3(64, 32, 0), Drawing.BuildList().Views[0].Ui[0].Vertices[2].Position);
        Assert.Null(TopHit(new Vector2(10)));
    }

    [Fact]
    public void Any_component_can_hear_of_a_changed_size_group_or_canvas()
    {
        var group = Box<CanvasGroup>(Root);
        var observer = Box<Observer>(group);
        observer.Rect().Stretch();
        // Building and stretching have already caused reports, which are dropped here.
        observer.Heard.Clear();

        group.RectTransform.SizeDelta *= 2;
        // The assignment runs the setter twice with the same value, and one report is expected.
        group.Alpha = group.Alpha = 0.5f;
        Root.Enabled = false;
        // The new parent lies outside the group, hence the second Groups. Its 200 by 200 equals
        // the doubled group, so the stretched observer keeps its size and no Size is reported.
        observer.Transform.SetParent(Box<RectTransform>(Root, 200, 200).Transform);

        Assert.Equal([UiChange.Size, UiChange.Groups, UiChange.Canvas, UiChange.Groups], observer.Heard);
    }

    private sealed class Observer : Component, IUiObserver
    {
        public List<UiChange> Heard { get; } = [];

        public void OnUiChanged(UiChange change) => Heard.Add(change);
    }
}
