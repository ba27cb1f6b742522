namespace Tessark;

/// <summary>The place for a logging configuration. It activates none, so the log stays unfiltered.</summary>
public class DebugLoggingConfigurationManager : Manager
{
    [Stored]
    public DebugLoggingConfiguration? configuration;
}
