/*
 * Checks when UI occluders count as covering the screen and what area they cover together.
 * OpenOccluder opens a panel with one image and lists its Occluder on the panel source, which is
 * how the UI manager comes to know of it. Tests then change position, opacity or scale and read
 * the result back from bed.Ui.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class OcclusionTests : IDisposable
{
    private readonly UiTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_screen_is_occluded_while_a_fully_opaque_occluder_overlaps_it()
    {
        var (began, ended) = (
            bed.Record<ScreenHasBecomeOccludedByUiNotification>(),
            bed.Record<ScreenHasStoppedBeingOccludedByUiNotification>()
        );
        // The right edge sits exactly at x = 0, so the occluder touches the screen without
        // overlapping it until it moves one unit.
        var occluder = OpenOccluder(new Rect(-100, 0, 100, 100));
        Assert.False(bed.Ui.IsScreenOccluded);

        Assert.True(After(() => occluder.RectTransform.AnchoredPosition += Vector2.UnitX));
        var group = occluder.Object.Add<CanvasGroup>();
        Assert.False(After(() => group.Alpha = 0.999f));
        Assert.True(After(() => group.Alpha = 1));
        // A copy keeps the later SetFloat from altering the shared UI material.
        var material = occluder.Require<Image>().Material = Material.Ui.Copy();
        Assert.False(After(() => occluder.imageAlphaShaderProperty = Material.WipeName));
        Assert.True(After(() => material.SetFloat(Material.WipeName, 1)));
        Assert.False(After(() => occluder.Object.SwitchedOn = false));

        // The starts are the move, alpha 1 and wipe 1; the ends are alpha 0.999, the switch to the
        // wipe property and switching the object off.
        Assert.Equal((3, 3), (began.Count, ended.Count));

        bool After(Action change)
        {
            change();
            bed.Step(2);
            return bed.Ui.IsScreenOccluded;
        }
    }

    [Fact]
    public void The_occlusion_area_holds_the_occluders_of_every_panel()
    {
        OpenOccluder(new Rect(0, 0, 100, 100));
        var moved = OpenOccluder(new Rect(0, 0, 10, 10));
        moved.Transform.LocalScale = new Vector3(2, 2, 1);

        // The target must hold despite the doubled local scale. It spans 300 to 350 by 400 to 460,
        // which joined with the first occluder's 0 to 100 gives (0, 0, 350, 460).
        moved.RectTransform.SetScreenRectangle(moved.Canvas, new Rect(300, 400, 50, 60));

        Assert.True(bed.Ui.GetOcclusionArea(out var area));
        Assert.Equal(new Rect(0, 0, 350, 460), area);
    }

    private Occluder OpenOccluder(Rect area)
    {
        var panel = bed.Open(source =>
        {
            var image = AddImage(source.Object, area);
            source.occluders = [image.Object.Add<Occluder>(occluder => occluder.image = image)];
        });
        return Assert.Single(panel.Data.FindAllBelow<Occluder>());
    }
}
