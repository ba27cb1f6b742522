/*
 * Extends the base transform populator with a screen rectangle slot. On a refresh either the
 * rectangle is applied or the base may move the object, as moveRectangle decides, so the two never
 * compete.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A transform populator for a rectangle of the interface.</summary>
public class UiTransformPopulator : UiBaseTransformPopulator
{
    /// <summary>Takes the node's rectangle, in place of its position and rotation.</summary>
    [Stored]
    public bool moveRectangle;

    [Stored]
    public Canvas? canvas;

    private RectangleValue screenRectangle = Later<RectangleValue>();

    protected virtual Rect DefaultScreenRectangle => CurrentScreenRectangle;

    protected override Rect CurrentScreenRectangle
    {
        get => Require<RectTransform>().GetScreenRectangle(canvas);
        set => Require<RectTransform>().SetScreenRectangle(canvas, value);
    }

    protected override bool Setup()
    {
        // Layout must be up to date before the default rectangle is measured below.
        Layout.Update();
        if (!base.Setup() || Get<RectTransform>() is null)
            return false;

        screenRectangle = new(transformData.screenRectangle, DefaultScreenRectangle);
        return true;
    }

    protected override void OnAnimate()
    {
        base.OnAnimate();
        // Runs before the refresh while a clock moves the node, so an unassigned slot falls back
        // to the rectangle as it stands now.
        screenRectangle.UpdateDefault(DefaultScreenRectangle);
    }

    protected override void RefreshTransform()
    {
        Layout.Update();
        if (moveRectangle && !ignoreMovement)
            CurrentScreenRectangle = screenRectangle.Value;
        // The base still does its work when moveRectangle is on, but is told not to move the
        // object.
        RefreshTransform(allowMovement: !moveRectangle);
    }
}
