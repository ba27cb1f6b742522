using Template;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The logo that covers the menu, and keeps presses from it, until the game is ready.</summary>
public static class SplashPrototype
{
    public const string Path = "LogoSplash/prototype_logosplash";

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddResource(Path, () => Prototype.Build("Splash", Build));

    private static void Build(SceneObject root)
    {
        root.Rect();
        root.Add<Canvas>(canvas => canvas.SortOrder = SortOrder.Splash);
        root.Add<CanvasScaler>();
        root.Add<Raycaster>();
        root.AddSheet("Backdrop").AddImage(null, Theme.Panel).CatchesPointer = true;
        root.AddBox("Logo", new(0, 200), Logo.Size).AddImage(Logo.Full);

        var loading = root.AddBox("Loading", new(0, 330), new(800, 90), Anchor.Bottom)
            .AddText(Theme.ButtonLabel, "LOADING");
        root.Add<LogoSplash>(splash =>
        {
            splash.loadingText = loading;
            splash.loadingTextLocalisation = [new() { language = "de", text = "LÄDT" }];
        });
    }
}
