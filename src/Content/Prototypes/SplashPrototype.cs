/*
 * Registers a resource that builds a screen from a poster, a logo, a spinner and a loading line,
 * the last of which is handed to the LogoSplash component. AddTo registers only the recipe; Build
 * runs when the catalogue calls it.
 */
using Template;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The poster that covers the menu, and keeps presses from it, until the game is ready.</summary>
public static class SplashPrototype
{
    public const string Path = "LogoSplash/prototype_logosplash";

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddResource(Path, () => Prototype.Build("Splash", Build));

    private static void Build(SceneObject root)
    {
        root.AddScreen(SortOrder.Splash, Theme.EaseSeconds);
        root.Add<Raycaster>();
        root.AddSheet("Poster").AddImage(Poster.Dusk).CatchesPointer = true;
        root.AddBox("Logo", new(0, 380), Logo.Size).AddImage(Logo.Full);
        root.AddBox("Spinner", new(0, 300), new(96), Anchor.Bottom)
            .Idles(Idling.Spin(seconds: 1.4f))
            .AddImage(Icons.Spinner);

        root.Add<LogoSplash>(splash =>
        {
            // The label is made with the English text, and the list below it holds just the German
            // one.
            splash.loadingText = root.AddBox("Loading", new(0, 200), new(800, 90), Anchor.Bottom)
                .AddText(Theme.ButtonLabel, "LOADING");
            splash.loadingTextLocalisation = [new() { language = "de", text = "LÄDT" }];
        });
    }
}
