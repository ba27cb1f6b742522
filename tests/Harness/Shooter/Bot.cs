namespace LastLane.Harness;

/// <summary>A player made of code. It may look at anything, but all that it can do is tap.</summary>
public abstract class Bot
{
    /// <summary>Low on the road, where no button lies while a level is played.</summary>
    internal static readonly Vector2 TapPoint = new(540, 700);

    /// <summary>Picks sensible targets and taps with the timing error of an attentive person.</summary>
    public static Bot Steady(int seed = 1) => new AimingBot(timingError: 0.06f, seed);

    /// <summary>Picks sensible targets and is never early or late.</summary>
    public static Bot Expert() => new AimingBot(timingError: 0, seed: 0);

    /// <summary>Taps about five times a second without looking.</summary>
    public static Bot Masher(int seed = 1) => new MashingBot(seed);

    public static Bot Idler() => new IdlingBot();

    /// <summary>Steps the engine until something holds, tapping whenever the bot sees fit while a level is played.</summary>
    public void Play(TestEngine engine, GameController game, Func<bool> until, double limitSeconds = 180) =>
        engine.RunUntil(
            () =>
            {
                if (until())
                    return true;

                Act(engine, game);
                return false;
            },
            limitSeconds
        );

    /// <summary>Taps, or does not, for the coming frame.</summary>
    public void Act(TestEngine engine, GameController game)
    {
        if (game.CurrentState != GameController.State.Playing || !WantsToTap(game))
            return;

        engine.Input.Press(TapPoint);
        engine.Input.Lift(TapPoint);
    }

    /// <summary>Asked once before each frame.</summary>
    protected abstract bool WantsToTap(GameController game);

    private sealed class IdlingBot : Bot
    {
        protected override bool WantsToTap(GameController game) => false;
    }

    private sealed class MashingBot(int seed) : Bot
    {
        private readonly Random random = new(seed);

        protected override bool WantsToTap(GameController game) => random.NextDouble() < 5 * TestEngine.FrameSeconds;
    }
}
