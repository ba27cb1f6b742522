namespace Template;

public abstract partial class BaseTemplateGameManager
{
    /// <summary>Why an advert is shown. The member's name is the advert's placement.</summary>
    public enum AdvertServedReason
    {
        StartGame,
        Continue,
        Skip,
        ExtraLife,
        Unpaused,
        StopGame,
        Bonus,
        Store,
        NextTurn,
        Upgrade,
        LifeLost,
        RecoverLife,
        Boost,
        Fever,
        CloseMenu,
    }

    public enum AdvertServedStatus
    {
        Default,
        Cancelled,
        Error,
    }

    public enum AdvertUnavailableReason
    {
        None,
        Experiment,
        Unsupported,
        Unavailable,
    }

    /// <summary>The pages of the consent panel; <see cref="None"/> is its way out.</summary>
    public enum GdprMode
    {
        None,
        Welcome,
        Confirm,
        Settings,
        Information,
        Access,
        BasicWelcome,
        BasicConfirm,
    }
}
