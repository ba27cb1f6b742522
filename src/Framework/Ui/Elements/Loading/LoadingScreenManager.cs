/*
 * Initialise starts loading the default screen; Show, Display and Hide pass requests to a loading
 * screen, while currentScreen records which one is in use. Registration has to come first, as it
 * supplies the UI manager with which the default screen is created. Showing a screen tells the
 * current one to hide, but does not wait until it has gone.
 */
namespace Tessark.Ui;

/// <summary>Owns a game's default loading screen, and sees that only one screen shows at a time.</summary>
public abstract class LoadingScreenManager : Manager
{
    [DebugLogging.Category]
    public static readonly string logCategory = "LoadingScreen/LoadingScreenManager";

    public UiManager UiManager { get; private set; } = Later<UiManager>();

    public LoadingScreen? defaultScreen { get; private set; }

    /// <summary>The screen that shows, or is on its way in or out.</summary>
    public LoadingScreen? currentScreen { get; private set; }

    public bool Ready => defaultScreen is { Ready: true };

    protected abstract string LoadingScreenSceneName { get; }

    public virtual void Initialise(bool displayWhenLoaded)
    {
        if (defaultScreen is not null)
            throw new InvalidOperationException("Loading screen is already loaded/loading");

        var load = new DefaultAsynchronousOperation<LoadingScreen>(screen =>
        {
            // The loaded screen comes as an argument, so this does not rely on defaultScreen,
            // which is assigned only after Create has returned.
            if (displayWhenLoaded)
                Show(screen, LoadingScreen.DisplayFlags.None, null);
        });
        defaultScreen = LoadingScreen.Create<LoadingScreen>(Initialiser, UiManager, LoadingScreenSceneName, load);
    }

    public virtual void Show(
        LoadingScreen screen,
        LoadingScreen.DisplayFlags flags,
        Action<LoadingScreen>? onFullyVisible
    )
    {
        if (currentScreen is not null)
            Hide(null);
        currentScreen = screen;
        screen.Display(flags, onFullyVisible);
    }

    public virtual void Display(LoadingScreen.DisplayFlags flags, Action<LoadingScreen>? onFullyVisible) =>
        Show(
            defaultScreen ?? throw new InvalidOperationException("There is no loading screen before Initialise()."),
            flags,
            onFullyVisible
        );

    /// <summary>When no screen shows, the callback runs at once and is given none.</summary>
    public virtual void Hide(Action<LoadingScreen?>? onFullyHidden)
    {
        if (currentScreen is null)
        {
            onFullyHidden?.Invoke(null);
            return;
        }
        currentScreen.Hide(screen =>
        {
            // Another screen may have taken over by now: if A was hidden to show B, A's callback
            // finds B here and leaves it in place.
            if (currentScreen == screen)
                currentScreen = null;
            onFullyHidden?.Invoke(screen);
        });
    }

    protected abstract UiManager AcquireUiManager();

    protected override void OnRegister()
    {
        base.OnRegister();
        UiManager = AcquireUiManager();
    }
}
