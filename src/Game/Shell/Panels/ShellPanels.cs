/*
 * Gives the names by which the shell's panel scenes are loaded, as compile-time constants, so
 * assemblies that use one must be rebuilt after its value changes.
 */
namespace Template;

/// <summary>The names of the shell's panel scenes.</summary>
public static class ShellPanels
{
    public const string MainMenu = "uiscene_main_menu";
    public const string Continue = "uiscene_continue";
    public const string Gdpr = "uiscene_gdpr";
    public const string GdprBanner = "uiscene_gdpr_banner";
    public const string InGame = "uiscene_ingame_menu";
    public const string Store = "uiscene_store";
    public const string Busy = "uiscene_busy";
    public const string Tips = "uiscene_tips";
    public const string Bonus = "uiscene_bonus";
}
