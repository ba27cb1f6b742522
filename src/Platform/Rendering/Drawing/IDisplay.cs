namespace Tessark.Platform;

/// <summary>The host's means of turning draw lists into pixels.</summary>
public interface IDisplay
{
    /// <summary>Whether anyone watches. If not, no draw list is built unless a caller asks for one.</summary>
    bool IsWatched { get; }

    /// <summary>Draws each view into its target, or onto the screen.</summary>
    void Draw(DrawList list);

    /// <summary>Does now whatever the first drawing of a texture would have to, for a display that keeps copies.</summary>
    void Preload(Texture texture) { }

    /// <summary>Draws a whole frame and hands back the screen, at its real size.</summary>
    Texture Capture(DrawList list);
}
