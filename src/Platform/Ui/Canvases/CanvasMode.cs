namespace Tessark.Platform.Ui;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything else on the screen. A world position is a screen pixel.</summary>
    Overlay,

    /// <summary>Over the picture of one camera. A world position is a pixel of what that camera draws into.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, as its camera sees it.</summary>
    World,
}
