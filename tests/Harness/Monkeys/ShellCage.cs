/*
 * Adds the shell's own rules to the shooter's: when a game counts as started, and how menu, pauses
 * and time scale must agree. The monkey runs Check after every frame it steps, and prints ToString
 * when a run fails. Both cope with a manager that does not exist yet.
 */
using System.Runtime.CompilerServices;
using Template;

namespace LastLane.Harness;

/// <summary>The shooter in the full shell, with its menus, pauses and adverts.</summary>
internal class ShellCage(TestGame game) : ShooterCage(game)
{
    public override string[] ProgressKeys =>
        field ??= [.. base.ProgressKeys, "GameManager_HighScore", "GameManager_Level", "GameManager_NumberOfPlays"];

    /// <summary>
    /// The base also wants a time scale of 1, so a paused game does not count.
    /// </summary>
    public override bool IsInGame => HasStarted && base.IsInGame;

    /// <summary>None in the first frames of a launch.</summary>
    protected TemplateGameManager? Manager => game.Manager.OrNone();

    /// <summary>
    /// Without a manager the pattern does not match, and the answer is false.
    /// </summary>
    protected bool HasStarted =>
        Manager is { GameState: TemplateGameManager.State.Started, Muted: false } && !game.IsOpen(ShellPanels.MainMenu);

    public override void Check()
    {
        if (Manager is not { } manager)
            return;

        Require(ActivePauses(manager) >= 0 && InactivePauses(manager) >= 0, "A pause counter is negative.");
        // Either kind of pause alone must stop time, and only with neither may it run.
        Require(
            Clock.Scale == (manager.PausedActive || manager.PausedInactive ? 0 : 1),
            "The time scale disagrees with the pauses."
        );
        Require(
            manager.GameState == TemplateGameManager.State.Reset || !game.IsOpen(ShellPanels.MainMenu),
            "The menu is open during a game."
        );
    }

    public override string ToString() =>
        $"{base.ToString()} The shell is in {Manager?.GameState}, showing "
        + string.Join(", ", Scenes.Loaded.Select(scene => scene.Name).Where(game.IsOpen));

    /// <summary>
    /// Reaches the field by its name, so renaming it in the manager still compiles but fails here
    /// at run time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "activePauseCount")]
    private static extern ref int ActivePauses(TemplateGameManager manager);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "inactivePauseCount")]
    private static extern ref int InactivePauses(TemplateGameManager manager);
}
