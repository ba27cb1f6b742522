/*
 * Draws deeds at random by weight and plays them on the shell as taps, drags, keys, typing,
 * absences, stalls and restarts. DoSomething picks one deed and then steps a few frames, and Step
 * checks the game after each frame. The choices come from the seeded random, so adding, removing
 * or reordering a draw changes what a given seed does. The pointer field carries a press from one
 * deed into the next.
 */
using Tessark.Platform.Ui;

namespace LastLane.Harness;

public sealed partial class Monkey
{
    /// <summary>
    /// Texts that are awkward to handle: letters whose case depends on the locale, format
    /// placeholders and markup, right-to-left script, a combining accent, half of a surrogate pair,
    /// and a very wide line.
    /// </summary>
    private static readonly string[] Words =
    [
        "sf",
        "Iıİi ß",
        "a@b.c",
        "{value} {0} <b> %s \\\"",
        "مرحبا ١٢٣",
        "🧟e\u0301🧟",
        "\ud83e",
        new('W', 300),
    ];

    /// <summary>
    /// Where the pointer was last pressed or moved to. A drag may leave it down, so whoever presses
    /// next lifts it here first.
    /// </summary>
    private Vector2 pointer;

    /// <summary>Each deed with how often it is chosen.</summary>
    private (int Weight, Action Do)[] Deeds =>
        field ??= [
            (300, PressControl),
            (150, () => Tap(Anywhere(), "anywhere")),
            (50, Drag),
            (50, () => Strike(Key.Escape)),
            (15, () => Strike(Key.S)),
            (15, () => Strike(Key.F)),
            (30, () => Strike(OneOf(Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.End))),
            (30, Type),
            (25, GoAway),
            (25, Stall),
            (20, () => Step(random.Next(400))),
            (20, () => Drawing.BuildList()),
            (40, PlayInEarnest),
            (2, FindTheWayToAGame),
            (Restarts ? 3 : 0, Restart),
        ];

    private void DoSomething()
    {
        // With restarts the weights add up to 775. A roll of 460 falls to 160 after the first
        // deed, to 10 after the second and to -40 at the third, so it drags. A weight of 0 can
        // never turn the roll negative, so that deed is never drawn.
        var roll = random.Next(Deeds.Sum(deed => deed.Weight));
        Deeds.First(deed => (roll -= deed.Weight) < 0).Do();

        // Faults hide between deeds that share a frame or follow each other closely.
        Step(OneOf(0, 0, 1, 1, 2, 3, 8, 20, 40));
    }

    /// <summary>A press can only begin on the screen, its very edges included.</summary>
    private Vector2 Anywhere() => Vector2.Clamp(AnywhereOrBeyond(), Vector2.Zero, Screen.Size - Vector2.One);

    /// <summary>
    /// Ranges from 5% before the screen to 5% past it on each axis: on a width of 1000, from -50 to
    /// 1050.
    /// </summary>
    private Vector2 AnywhereOrBeyond() =>
        Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    private void PressControl()
    {
        // With no usable control there is nothing to draw from, and OneOf would fail on an empty
        // list.
        if (UsableControls().ToList() is not [_, ..] controls)
            return;

        var control = OneOf<Control>(controls);
        Tap(MiddleOf(control), $"{control.Name} in {control.Object.Scene}");
    }

    private void Tap(Vector2 point, string target)
    {
        // Noted before acting, so that the diary in a failure report already names the deed that
        // caused it.
        Note($"tap {target} {point:F0}");
        Shell.Input.Lift(pointer);
        Shell.Input.Press(pointer = point);
        Step(OneOf(0, 1, 1, 5));
        Shell.Input.Lift(point);
    }

    /// <summary>Sometimes the pointer stays down through the deeds that follow.</summary>
    private void Drag()
    {
        var (from, to, frames) = (Anywhere(), AnywhereOrBeyond(), random.Next(1, 20));
        Note($"drag {from:F0} to {to:F0}");
        Shell.Input.Lift(pointer);
        Shell.Input.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            // Stepping before each move gives the press a frame of its own. With 4 frames the
            // moves land at 0.25, 0.5, 0.75 and 1 of the way, so the last is exactly at the end
            // point.
            Step();
            Shell.Input.Move(pointer = from.LerpTo(to, (float)i / frames));
        }

        if (random.Next(4) > 0)
            Shell.Input.Lift(to);
    }

    private void Strike(Key key)
    {
        Note($"strike {key}");
        // No frame passes between press and lift, so the game must notice a key that is already up
        // again.
        Shell.Input.PressKey(key);
        Shell.Input.LiftKey(key);
    }

    private void Type()
    {
        Note("type");
        Shell.Input.Type(OneOf<string>(Words));
    }

    private TimeSpan SomeTime() => TimeSpan.FromSeconds(OneOf(0, 0.1, 3, 3, 70, 70, 2000, 30_000));

    private void GoAway()
    {
        var time = SomeTime();
        Note($"go away for {time}");
        Shell.LeaveFor(time);
        // One time in ten the clock also jumps, by 48 hours back to 47 hours forward, as if the
        // player had changed it.
        if (random.Next(10) == 0)
            Shell.Host.Clock.Now += TimeSpan.FromHours(random.Next(-48, 48));
    }

    private void Stall()
    {
        var seconds = OneOf(0, 0.1, 0.5, 3, 20);
        Note($"stall for {seconds} s");
        Step(1, seconds);
    }

    private void PlayInEarnest()
    {
        Note("play in earnest");
        // Ends early once the cage reports that no game is being played.
        for (var frames = random.Next(600); frames > 0 && cage.PlayOneFrame(random); frames--)
            Step();
    }

    private void Restart()
    {
        // A restart would otherwise hide a game that had jammed.
        if (random.Next(2) == 0)
            FindTheWayToAGame();

        var crashes = random.Next(3) == 0;
        Note(crashes ? "crash" : "quit");
        ChooseRemoteValues();
        if (crashes)
        {
            Shell.Engine.Dispose();
            // Check throws when progress falls below its best. Forgetting the best values lets a
            // crash lose progress, whereas a quit must keep it.
            progress.Clear();
        }

        Shell.RestartToSplash(SomeTime());
    }
}
