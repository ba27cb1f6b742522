/*
 * Carries stored on/off switches with no logic of its own; RuntimeConfiguration owns one instance
 * as gameSettings.
 */
using Tessark;

namespace Template;

/// <summary>The switches by which a game chooses what the shell shows and does.</summary>
public class GameSettingsConfiguration
{
    [Stored]
    public bool neverDisplayLogo;

    [Stored]
    public bool disableLogoAfterPlay;

    [Stored]
    public bool disableScoreDisplay;

    [Stored, Label("Allow Auto Start Game")]
    public bool autoStartGame;

    [Stored]
    public bool autoRestartGame;

    [Stored]
    public bool allowBonus;

    [Stored]
    public bool disableReview;

    [Stored]
    public bool disableNotifications;

    /// <summary>
    /// Starts on, as enableSound does; the switches without an initialiser start off.
    /// </summary>
    [Stored]
    public bool showSettings = true;

    [Stored]
    public bool enableSound = true;

    [Stored]
    public bool enableMusic;

    [Stored]
    public bool showPlayerName;
}
