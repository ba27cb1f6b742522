namespace LastLane.Harness;

/// <summary>An engine on the windowless host, driven by hand. An error that the test does not expect fails it.</summary>
public class TestEngine : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string? startScene;

    public TestEngine(Catalogue? catalogue = null, string? startScene = null, TestHost? host = null)
    {
        // A test that failed while it was being set up must not take the others with it.
        Engine.Running?.Dispose();
        this.startScene = startScene;
        Host = host ?? new TestHost();
        Engine = Launch(catalogue ?? new Catalogue());
    }

    public TestHost Host { get; }

    public Engine Engine { get; private set; }

    public InputFeed Input => Engine.Input;

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Advance(secondsEach);
            Engine.RunFrame();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Runs one frame that lasts until the real clock reads a time, and over which game time runs as far: the clocks
    /// then read as they would after a long game.
    /// </summary>
    public void RunAheadTo(TimeSpan realTime)
    {
        var stretch = realTime - TimeSpan.FromTicks((long)Math.Round(Clock.PreciseRealTime * TimeSpan.TicksPerSecond));
        var scale = Clock.Scale;
        Clock.Scale = (float)(stretch.TotalSeconds / Clock.LongestStep);
        Host.Clock.Advance(stretch);
        Engine.RunFrame();
        Clock.Scale = scale;
    }

    /// <summary>Steps until something holds, and fails if that takes more than some seconds of the stepped clock.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > limitSeconds)
                GiveUp($"It did not happen within {limitSeconds} s.");
            Step();
        }
    }

    /// <summary>Runs frames, with the stepped clock standing still, until another thread has brought something about.</summary>
    public void WaitFor(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(HasHappened, Patience))
            GiveUp("No other thread brought it about.");

        bool HasHappened()
        {
            Step(secondsEach: 0);
            return condition();
        }
    }

    /// <summary>Presses in one frame and lifts in the next.</summary>
    public void Tap(Vector2 point)
    {
        Input.Press(point);
        Step();
        Input.Lift(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(from.LerpTo(to, (float)i / frames));
            Step();
        }

        Input.Lift(to);
        Step();
    }

    public void Tap(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.LiftKey(key);
        Step();
    }

    /// <summary>Goes to the background for a while and comes back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Engine.SetInBackground(true);
        Host.Clock.Advance(time);
        Engine.SetInBackground(false);
    }

    /// <summary>Quits and launches again on the same host, with the same data folder.</summary>
    public virtual void Restart(TimeSpan timeAway = default)
    {
        Engine.Quit();
        Host.Clock.Advance(timeAway);
        Engine = Launch(Engine.Catalogue);
    }

    /// <summary>Fails unless an error containing a text has been logged, and forgives every such error so far.</summary>
    public void ExpectError(string text)
    {
        if (Host.Log.TakeErrors(text) == 0)
            GiveUp($"No error containing \"{text}\" was logged.");
    }

    public void Dispose()
    {
        Engine.Quit();
        Host.Dispose();
        Host.Log.ThrowIfErrors();
        GC.SuppressFinalize(this);
    }

    private Engine Launch(Catalogue catalogue)
    {
        var engine = new Engine(Host, catalogue);
        if (startScene is not null)
            engine.Start(startScene);
        return engine;
    }

    private void GiveUp(string reason)
    {
        Host.Log.ThrowIfErrors();
        throw new InvalidOperationException(reason);
    }
}
