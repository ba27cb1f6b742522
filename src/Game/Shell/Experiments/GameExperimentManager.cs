/*
 * Creates the game's push-back variable through the shell's experiment manager and lets a debug
 * option override it. Initialise has to run before PushBack or PushBackEnabled is read, because it
 * puts the real variable in place.
 */
using Template;
using Tessark;

namespace Game;

/// <summary>The shooter's own experiment variables.</summary>
public class GameExperimentManager : Manager, IGameplayExperiments
{
    /// <summary>
    /// Null means no override, so PushBackEnabled follows the variable.
    /// </summary>
    private bool? pushBackOverride;

    public TemplateInitialiser TemplateInitialiser => (TemplateInitialiser)Initialiser;

    public TemplateExperimentManager ExperimentManager => TemplateInitialiser.ExperimentManager;

    public DebugManager DebugManager => TemplateInitialiser.DebugManager;

    public TemplateExperimentManager.IVariable<bool> PushBack { get; private set; } =
        Later<TemplateExperimentManager.IVariable<bool>>();

    /// <summary>Writing it, for debugging, overrides the variable until the variable's own value is written.</summary>
    [DebugManager.Option("Game Experiment/Push Back")]
    public bool PushBackEnabled
    {
        get => pushBackOverride ?? PushBack.Value;
        // With a variable value of false, writing true stores an override, and writing false
        // clears it, so later changes of the variable show again.
        set => pushBackOverride = value == PushBack.Value ? null : value;
    }

    public void Initialise()
    {
        var defaults = TemplateInitialiser.RuntimeConfiguration.experimentDefaults.gameDefaults;
        PushBack = ExperimentManager.CreateBooleanVariable("push_back", defaults.pushBack);
    }
}
