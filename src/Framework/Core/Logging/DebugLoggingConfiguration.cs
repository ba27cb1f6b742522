namespace Tessark;

/// <summary>Lists the categories whose plain messages are wanted, and those whose warnings or errors are not.</summary>
public class DebugLoggingConfiguration : DataObject
{
    [Stored]
    public string[] logEnabledCategoryList = [];

    [Stored]
    public string[] warningDisabledCategoryList = [];

    [Stored]
    public string[] errorDisabledCategoryList = [];

    public void Activate()
    {
        DebugLogging.EnableCategory(DebugLogging.Uncategorised, LogLevel.Info, false);
        foreach (var category in logEnabledCategoryList)
            DebugLogging.EnableCategory(category, LogLevel.Info, true);
        foreach (var category in warningDisabledCategoryList)
            DebugLogging.EnableCategory(category, LogLevel.Warning, false);
        foreach (var category in errorDisabledCategoryList)
            DebugLogging.EnableCategory(category, LogLevel.Error, false);
    }
}
