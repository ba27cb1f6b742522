/*
 * Keeps the remotely tuned variables in a map and writes fetched variants into them. Initialise
 * empties the map, has the shell's and then the game's variables created, and only then calls the
 * parameterless Initialise. PrepareForActivate clears the stored values, while
 * ActivateExperimentVariant finds a variable by the experiment's name, stores the variant in it
 * and logs it to analytics.
 */
using Tessark.Experiments;

namespace Template;

/// <summary>The typed variables by which the remote configuration tunes the shell. A fetched value also starts the next run.</summary>
public partial class TemplateExperimentManager : ExperimentManager
{
    private readonly Dictionary<string, IVariable> variableMap = [];

    public TemplateInitialiser TemplateInitialiser => (TemplateInitialiser)Initialiser;

    public TemplateAnalyticsManager AnalyticsManager => TemplateInitialiser.AnalyticsManager;

    /// <summary>Creates the shell's variables, lets the game create its own, and starts the fetch.</summary>
    public void Initialise(Action? createCustomVariables)
    {
        // A repeated call starts from an empty map, so no variable of an earlier call stays
        // registered.
        variableMap.Clear();
        var configuration = TemplateInitialiser.RuntimeConfiguration;
        CreateShellVariables(configuration.experimentDefaults, configuration.notificationInfoDefaults);
        // The game's variables must exist before the fetch starts, since a variant without a
        // variable is dropped.
        createCustomVariables?.Invoke();
        Initialise();
    }

    public IVariable<int> CreateIntegerVariable(string key, int defaultValue) =>
        new IntegerVariable(this, key, defaultValue);

    public IVariable<double> CreateDoubleVariable(string key, double defaultValue) =>
        new DoubleVariable(this, key, defaultValue);

    public IVariable<bool> CreateBooleanVariable(string key, bool defaultValue) =>
        new BooleanVariable(this, key, defaultValue);

    public IVariable<TEnumeration> CreateEnumerationVariable<TEnumeration>(string key, TEnumeration defaultValue)
        where TEnumeration : struct, Enum => new EnumerationVariable<TEnumeration>(this, key, defaultValue);

    protected override void PrepareForActivate()
    {
        // A variable that gets no variant afterwards is left without a value from an earlier
        // fetch.
        foreach (var variable in variableMap.Values)
            variable.ClearStoredValue();
    }

    protected override void ActivateExperimentVariant(string experiment, string variant)
    {
        // An experiment name that is not a key of the map is skipped and not logged.
        if (!variableMap.TryGetValue(experiment, out var variable))
            return;

        variable.SetAndStoreValue(variant);
        AnalyticsManager.LogExperiment(experiment, variant);
    }
}
