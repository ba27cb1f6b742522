namespace LastLane.Desktop;

/// <summary>Feeds the window's input to the engine and presents its frames, or rests while it is in the background.</summary>
internal sealed class MainLoop
{
    private static readonly TimeSpan RestInterval = TimeSpan.FromMilliseconds(50);

    // The window manager hands over the focus first, and the click that caused it a moment later.
    private static readonly TimeSpan ReturningClickGrace = TimeSpan.FromMilliseconds(150);

    private readonly Window window;
    private readonly DesktopHost host;
    private readonly Engine engine;
    private readonly WindowInput input;
    private bool hasHadFocus;
    private TimeSpan acceptsPressesFrom;

    public MainLoop(Window window, DesktopHost host, Engine engine)
    {
        (this.window, this.host, this.engine) = (window, host, engine);
        input = new WindowInput(window, engine.Input);
        input.Poll();
        FitScreen();
    }

    public void Turn()
    {
        input.Poll();
        hasHadFocus |= window.IsFocused;
        var isAway = window.IsMinimised || (hasHadFocus && !window.IsFocused);
        var wasAway = engine.IsInBackground;
        engine.SetInBackground(isAway);
        if (isAway)
        {
            Rest();
            return;
        }

        var now = host.Clock.Steady;
        if (wasAway)
            acceptsPressesFrom = now + ReturningClickGrace;
        FitScreen();
        input.Report(host.Display.ScreenBox, host.ScreenSize, acceptsPresses: now >= acceptsPressesFrom);
        engine.RunFrame();
        window.Present();
        window.AwaitNextFrame(engine.TargetFrameRate);
    }

    private void Rest()
    {
        input.Forget();

        // A window that is resized while it rests would otherwise show a torn picture.
        if (!window.IsMinimised && FitScreen())
        {
            Log.Guard(Drawing.DrawScreen);
            window.Present();
        }
        Thread.Sleep(RestInterval);
    }

    /// <summary>Answers whether the logical screen has moved or changed its size.</summary>
    private bool FitScreen()
    {
        var before = host.Display.ScreenBox;
        host.Display.ScreenBox = PixelBox.Fit(host.ScreenSize, window.Size);
        return host.Display.ScreenBox != before;
    }
}
