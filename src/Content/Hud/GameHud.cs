/*
 * Builds the whole HUD under one canvas and returns its displays as a record. Build delegates the
 * pieces to GunHud, LevelHud, StreakHud and LevelEndHud, and its order of calls sets what covers
 * what. The flash and the game over screen hang on the canvas itself, outside the safe area that
 * holds the other displays.
 */
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The shooter's HUD, with the displays that the game's rules take hold of.</summary>
public sealed record GameHud(
    WaveStartUi LevelBanner,
    LevelCompleteUi LevelComplete,
    GameplayIntroUi Hint,
    GameOverScreen GameOver,
    EnemiesRemainingUi EnemiesRemaining,
    WeaponSelectUi WeaponPanel,
    GunClipUiController Clips,
    ReloadingUi Reloading,
    GunFlash Flash,
    GameFeedbackUiController Headshots,
    HeadshotStreakUi Streak
)
{
    public static GameHud Build(GunTuning tuning)
    {
        var canvas = new SceneObject("HUD");
        canvas.Add<Canvas>(hud => hud.SortOrder = SortOrder.Hud);
        canvas.Add<CanvasScaler>();
        canvas.Add<Raycaster>();

        // What is added later is drawn on top.
        var flash = GunHud.AddFlash(canvas);
        var safe = canvas.AddSheet("Safe area");
        safe.Add<SafeArea>();
        var banner = LevelHud.AddBanner(safe);
        var remaining = LevelHud.AddEnemiesRemaining(safe);
        var hint = LevelHud.AddHint(safe);
        var clips = GunHud.AddClips(safe, tuning.guns);
        var reloading = GunHud.AddReloadBanner(safe);
        // Needs the clips built above, and yields the slots that the headshot captions are then
        // placed with.
        var (streak, slots) = StreakHud.AddStreak(safe, clips, tuning.flamethrower.duration);
        var headshots = StreakHud.AddHeadshots(safe, slots);
        var complete = LevelEndHud.AddLevelComplete(safe);
        var weapons = GunHud.AddWeaponPanel(safe, tuning.guns);
        // Comes last so that its wipe covers the other displays, the weapon panel included.
        var gameOver = LevelEndHud.AddGameOver(canvas);
        return new(banner, complete, hint, gameOver, remaining, weapons, clips, reloading, flash, headshots, streak);
    }
}
