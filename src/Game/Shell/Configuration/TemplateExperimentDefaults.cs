/*
 * Supplies the starting values from which the experiment managers create their variables.
 * TemplateExperimentManager reads the shell's fields in CreateShellVariables, and
 * GameExperimentManager reads gameDefaults in Initialise. A value already stored on the device
 * wins over the one given here, so changing a default does not reach a player who has a stored
 * value.
 */
using Game;

namespace Template;

/// <summary>The values of the shell's experiment variables until a remote one arrives.</summary>
public class TemplateExperimentDefaults
{
    [Stored]
    public int rewardScorePercentageLow = 25;

    [Stored]
    public int rewardScorePercentageHigh;

    [Stored]
    public int rewardScoreMinimum = 1;

    [Stored]
    public int initialAdvertAfterGameCount = 5;

    [Stored]
    public int advertAfterGameCount = 5;

    [Stored]
    public double advertInterval;

    [Stored]
    public int initialRewardAfterGameCount = 3;

    [Stored]
    public int rewardAfterGameCount = 3;

    [Stored]
    public double continueCountdownDuration;

    [Stored]
    public double continueRejectDelay;

    [Stored]
    public int appReviewMinimumGamePlays = 20;

    [Stored]
    public int appReviewMinimumHighScore;

    [Stored]
    public int appReviewMinimumLevel;

    [Stored]
    public int notificationMinimumGamePlays = 1;

    [Stored]
    public int notificationMinimumHighScore;

    [Stored]
    public int notificationMinimumLevel;

    [Stored]
    public double gameMultiplier1 = 1;

    [Stored]
    public double gameMultiplier2 = 1;

    [Stored]
    public double gameMultiplier3 = 1;

    [Stored]
    public int gameLimit1 = 1;

    [Stored]
    public int gameLimit2 = 1;

    [Stored]
    public int gameLimit3 = 1;

    [Stored]
    public int initialExtraLifeAtGameCount;

    [Stored]
    public int extraLifeAtGameCount;

    /// <summary>
    /// A bool here but a whole number as a variable: CreateShellVariables passes true as 1 and
    /// false as 0, and does the same for adsBannersEnabled.
    /// </summary>
    [Stored]
    public bool adsEnabled = true;

    [Stored]
    public bool adsBannersEnabled = true;

    [Stored]
    public double advertBlockTime;

    [Stored]
    public double firstSessionAdvertBlockTime;

    [Stored]
    public TemplateGameManager.ContinueLayout continueLayout;

    /// <summary>
    /// Kept apart from the shell's values because GameExperimentManager creates the variables for
    /// these itself.
    /// </summary>
    [Stored]
    public GameExperimentDefaults gameDefaults = new();
}
