using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The places, pieces and movements that the HUD's displays share.</summary>
internal static class HudParts
{
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>A tray fits between the screen's margin and the hero.</summary>
    public static readonly Vector2 TraySize = new(360, 140);

    /// <summary>From the bottom centre to the middle of the right-hand tray, just above the advert strip.</summary>
    public static readonly Vector2 TrayPlace = new(
        540 - Theme.Margin - TraySize.X / 2,
        Theme.BannerHeight + 16 + TraySize.Y / 2
    );

    public static Image AddIcon(this SceneObject parent, string name, Sprite sprite, Vector2 offset, float size) =>
        parent.AddBox(name, offset, new(size)).AddImage(sprite);

    public static AdvancedText AddWords(this SceneObject owner, TextStyle style, string key) =>
        owner.AddText(style, Texts.Translate(key));

    public static DisplayCanvasGroup AddFader(this SceneObject owner, float seconds) =>
        owner.Add<DisplayCanvasGroup>(fader =>
            (fader.canvasGroup, fader.fadeSpeed) = (owner.Add<CanvasGroup>(), 1 / seconds)
        );

    /// <summary>Sunbeams that turn slowly behind something to celebrate.</summary>
    public static void AddRays(this SceneObject parent, Vector2 offset, float size, Colour colour)
    {
        var rays = parent.AddBox("Rays", offset, new(size));
        rays.AddImage(Plates.Rays, colour);
        rays.Idles(Idling.Spin(seconds: 10));
    }

    /// <summary>Makes a part spring up from nothing, a little too far, at a time after the clip's start.</summary>
    public static AnimationClip Pop(this AnimationClip clip, string path, float at, float peak = 1.15f) =>
        clip.Scale(path, (at, 0f, Ease.Out), (at + 0.13f, peak), (at + 0.25f, 1f));

    /// <summary>Keys the alpha of the canvas group on a part.</summary>
    public static AnimationClip Fade(this AnimationClip clip, string path, params ClipKey<float>[] keys) =>
        clip.Float<CanvasGroup>(path, group => group.Alpha, keys);

    /// <summary>Keys where a part lies in relation to its anchor.</summary>
    public static AnimationClip Slide(this AnimationClip clip, string path, params ClipKey<Vector2>[] keys) =>
        clip.Vector<RectTransform>(path, rect => rect.AnchoredPosition, keys);

    public static void Lean(this SceneObject part, float degrees) =>
        part.Transform.LocalRotation = Rotations.Euler(Tilt(degrees));

    /// <summary>An anticlockwise turn in the plane of the screen.</summary>
    public static Vector3 Tilt(float degrees) => new(0, 0, degrees);
}
