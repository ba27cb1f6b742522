/*
 * Raycast collects the items of the whole root canvas, keeps the graphics that the pointer can hit
 * and that Serves assigns to this raycaster, and sorts them behind the hits already in the
 * caller's list. Enabling and disabling enter it in the UiService's list and take it out. The
 * items buffer is reused from call to call.
 */
using System.Runtime.InteropServices;

namespace Tessark.Platform.Ui;

/// <summary>Lets pointers find the graphics of the canvas on its object, and of inner canvases without a raycaster.</summary>
public class Raycaster : UiComponent
{
    private readonly List<CanvasItem> items = [];

    /// <summary>Appends the graphics under the pointer, top-most first.</summary>
    public virtual void Raycast(PointerEvent pointer, List<UiHit> hits)
    {
        if (Canvas?.Root is not { IsRunning: true, IsOnScreen: true } root)
            return;
        Layout.Update();
        CanvasItem.Collect(root, items);
        var first = hits.Count;
        var camera = root.ProjectingCamera;
        // The canvas's index fills the high 32 bits and the item's the low ones, which keeps
        // canvases of equal sort order apart: canvas 2, item 5 gives 2 * 4294967296 + 5 =
        // 8589934597.
        var canvasDepth = (long)UiService.Current.Canvases.IndexOf(root) << 32;
        for (var i = 0; i < items.Count; i++)
        {
            var around = items[i].Around;
            if (
                items[i].Content is Graphic { CatchesPointer: true } graphic
                && around.BlocksRaycasts
                && around.Clip?.Contains(pointer.Position) != false
                && Serves(around.Canvas)
                && graphic.RectTransform.ContainsScreenPoint(pointer.Position, camera)
                && graphic.Object.Enabled<IHitFilter>()?.AcceptsHit(pointer.Position, camera) != false
            )
                hits.Add(new UiHit(graphic, around.SortOrder, canvasDepth + i));
        }
        items.Clear();
        CollectionsMarshal.AsSpan(hits)[first..].Sort(UiHit.TopMostFirst);
    }

    protected override void OnEnabled() => UiService.Current.Raycasters.Add(this);

    protected override void OnDisabled() => UiService.Current.Raycasters.Remove(this);

    /// <summary>
    /// The nearest raycaster at or above a canvas has it, so an inner canvas with its own is not
    /// reported twice.
    /// </summary>
    private bool Serves(Canvas canvas)
    {
        for (var transform = canvas.Transform; transform is not null; transform = transform.Parent)
            if (transform.Object.Get<Raycaster>() is not null)
                return transform == Transform;
        return false;
    }
}
