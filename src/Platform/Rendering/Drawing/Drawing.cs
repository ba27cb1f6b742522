namespace Tessark.Platform;

/// <summary>The way in to the running engine's drawing.</summary>
public static class Drawing
{
    /// <summary>Real pixels for each logical pixel of the screen.</summary>
    public static float PixelScale => Engine.Current.Host.PixelScale;

    internal static IDisplay Display => Engine.Current.Host.Display;
    internal static Stage Stage => Engine.Current.Service<Stage>();

    public static void AddSource(IDrawSource source) => Stage.Sources.Add(source);

    /// <inheritdoc cref="IDisplay.Preload"/>
    public static void Preload(Texture texture) => Display.Preload(texture);

    /// <summary>The draw list of the scene as it stands now. It is good until the next one is built.</summary>
    public static DrawList BuildList() => Stage.BuildFrame();

    /// <summary>Draws the scene as it stands now, which the engine does by itself in every frame.</summary>
    public static void DrawScreen() => Display.Draw(BuildList());

    /// <summary>A picture of the screen as the scene stands now.</summary>
    public static Texture ReadScreen() => Display.Capture(BuildList());
}
