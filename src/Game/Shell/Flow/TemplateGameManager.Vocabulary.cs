/*
 * Names the states, reasons and options that the manager's other members and the panels pass to
 * each other.
 */
namespace Template;

public abstract partial class TemplateGameManager
{
    public enum State
    {
        /// <summary>No game is running: the menus are up.</summary>
        Reset,
        /// <summary>
        /// A game is running. Pauses taken in this state are counted apart from those taken in the
        /// other two.
        /// </summary>
        Started,

        /// <summary>A game has ended, and its continue offer or advert is under way.</summary>
        Stopped,
    }

    /// <summary>
    /// NewRecord and LevelComplete are the states after which a review or notifications may be
    /// requested. None is used for the screen before an interstitial.
    /// </summary>
    public enum MenuState
    {
        FirstLaunch,
        Launch,
        NewRecord,
        NoRecord,
        LevelComplete,
        None,
    }

    public enum StartGameReason
    {
        NewGame,
        Continuation,
        Skip,
        LevelComplete,
    }

    public enum StopGameReason
    {
        Failed,
        LevelComplete,
    }

    public enum BannerState
    {
        Launch,
        Menu,
        Game,
        Continue,
    }

    public enum InterstitialPlacement
    {
        BeforeGame,
        AfterGame,
        BeforeAndAfterGame,
    }

    public enum DebugVideoMode
    {
        Inactive,
        Active,
        Failed,
    }

    public enum ContinueLayout
    {
        Layout01,
        Layout02,
    }

    /// <summary>
    /// Each value is a bit of its own, so buttons combine with |: Continue and Share give 6. The
    /// default of 0 means no button.
    /// </summary>
    [Flags]
    public enum ContinueButton
    {
        Skip = 1,
        Continue = 2,
        Share = 4,
        ContinueTop = 16,
    }

    public enum SkipType
    {
        Default,
    }

    [Flags]
    public enum SettingsAvailability
    {
        Sound = 1,
        Haptic = 2,
        Name = 4,
        Music = 16,
        Gdpr = 32,
    }

    public enum StoreProductState
    {
        Unpurchased,
        Highlighted,
        Purchased,
        Selected,
    }
}
