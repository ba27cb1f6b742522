/*
 * Plays real games and stops them at chosen moments to save the HUD. Clip starts a game for each
 * gun, Streak follows one game from its first headshot to the flamethrower, and Screens goes
 * through the worded screens in one locale. Bots play until a condition holds, and short fixed
 * runs then place the picture within the animation, so the waits in a method add up.
 */
using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>The HUD in real play: every gun's clip, the streak, and the screens with the most words in each language.</summary>
public sealed class HudPictures : IPictures
{
    public void Take(Studio studio)
    {
        foreach (var gun in Enum.GetValues<Gun.GunType>())
            Clip(studio, gun);
        Streak(studio);
        foreach (var locale in (string[])["en-US", "de-DE"])
            Screens(studio, locale);
    }

    private static void Clip(Studio studio, Gun.GunType gun)
    {
        using var game = new TestShooter(level: 8, tune: tuning => tuning.Guns.selectedGun = gun);
        game.Run(3);
        // The picture falls 0.06 seconds after the second tap and 0.76 after the first.
        foreach (var seconds in (double[])[0.7, 0.06])
        {
            game.Tap();
            game.Run(seconds);
        }
        studio.Save($"hud-clip-{gun}".ToLowerInvariant());
    }

    private static void Streak(Studio studio)
    {
        using var game = new TestShooter(level: 11);
        game.Run(4);
        game.Play(Bot.Expert(), until: () => game.Game.LevelStatistics.CurrentHeadshotChain > 0);
        game.Run(0.2);
        studio.Save("hud-headshot");
        // This makes 0.8 seconds since the bot stopped at the headshot.
        game.Run(0.6);
        studio.Save("hud-streak");
        game.Play(Bot.Expert(), until: () => game.Flamethrower.IsEnabled);
        game.Run(1.2);
        studio.Save("hud-flame");
    }

    private static void Screens(Studio studio, string locale)
    {
        using var game = new TestShooter(locale: locale);
        game.Run(1.1);
        Save("hint");
        game.Play(Bot.Masher(), until: () => game.Gun.CurrentState == Gun.State.Reloading);
        game.Run(0.5);
        Save("reloading");
        game.StartLevel(12);
        game.PlayLevel(Bot.Expert());
        game.Run(0.9);
        Save("level-complete");

        game.StartLevel(12);
        game.PlayLevel(Bot.Idler());
        // Counted from the end of the lost level, the wipe is taken at 0.95 seconds and the
        // game-over screen at 1.75.
        game.Run(0.95);
        Save("wipe");
        game.Run(0.8);
        Save("game-over");
        game.Run(2);
        // Enters the weapon screen directly, without the taps a player would need.
        game.Game.EnterState(GameController.State.SelectWeapon);
        game.Run(0.5);
        Save("weapons");

        void Save(string name) => studio.Save($"hud-{name}-{locale[..2]}");
    }
}
