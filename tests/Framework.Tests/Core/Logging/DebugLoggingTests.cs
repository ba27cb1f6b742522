/*
 * Tests which log messages the category filter lets through, first with its defaults and then
 * under a configuration. Each test writes messages through Passes, which checks whether the host's
 * log grew. Installing the filter also reports the two misdeclared categories at the end of the
 * class, so Dispose expects those errors after every test.
 */
namespace Tessark.Tests;

public sealed class DebugLoggingTests : IDisposable
{
    private const string Known = "Tessark.SceneManager";

    private readonly TestEngine test = new();

    /// <summary>
    /// Both tests install the filter, one by RegisterHandler and one by activating a configuration,
    /// so both errors are due each time. They are claimed while the engine still exists.
    /// </summary>
    public void Dispose()
    {
        test.ExpectError("Cannot specify category on a generic type (Generic`1)");
        test.ExpectError("Cannot use <Uncategorised> as a category name");
        test.Dispose();
    }

    [Fact]
    public void The_filter_drops_only_plain_messages_of_known_categories()
    {
        // Must come before RegisterHandler: it shows that the same message passes while no filter
        // is installed.
        Assert.True(Passes(LogLevel.Info, Known));

        Assert.Same(DebugLogging.RegisterHandler(), DebugLogging.RegisterHandler());

        Assert.Single(test.Host.Log.Entries, entry => entry.Message == "Registered handler");
        Assert.False(Passes(LogLevel.Info, Known));
        Assert.False(Passes(LogLevel.Info, "Unhandled Exception Handler"));
        Assert.False(Passes(LogLevel.Info, "Tessark.StatusManagement.DummyStatusLogging"));
        Assert.False(Passes(LogLevel.Info, "TouchManager"));
        Assert.True(Passes(LogLevel.Warning, Known));
        Assert.True(Passes(LogLevel.Info, null));
        Assert.True(Passes(LogLevel.Info, "unknown"));
    }

    /// <summary>
    /// The configuration lets Info through for the known category, blocks its warnings and errors,
    /// and drops untagged Info, which the default filter lets pass.
    /// </summary>
    [Fact]
    public void A_configuration_switches_categories_but_never_hides_an_exception()
    {
        var configuration = DataObject.Create<DebugLoggingConfiguration>();
        configuration.logEnabledCategoryList =
            configuration.warningDisabledCategoryList =
            configuration.errorDisabledCategoryList =
                [Known];

        configuration.Activate();
        Assert.Equal(
            [true, false, false, false],
            [
                Passes(LogLevel.Info, Known),
                Passes(LogLevel.Warning, Known),
                Passes(LogLevel.Error, Known),
                Passes(LogLevel.Info, null),
            ]
        );

        // Only warnings are named here, and Info stays on as it was; the next call, with
        // everything set to false, turns Info off as well.
        DebugLogging.EnableCategorySet(new HashSet<string> { Known }, new() { warning = true }, additive: true);
        Assert.True(Passes(LogLevel.Info, Known) && Passes(LogLevel.Warning, Known));

        DebugLogging.EnableCategorySet(new HashSet<string> { Known }, new(allSet: false), additive: true);
        Assert.False(Passes(LogLevel.Info, Known));
        Log.Exception(new FormatException("never hidden"), Known);
        test.ExpectError("never hidden");
    }

    /// <summary>
    /// Compares the entry count before and after the write, so it relies on the log being filled
    /// before Write returns.
    /// </summary>
    private bool Passes(LogLevel level, string? tag)
    {
        var before = test.Host.Log.Entries.Count;
        Log.Write(new LogEntry(level, "message", tag));
        return test.Host.Log.Entries.Count > before;
    }

    // Misdeclared, so that installing the filter has something to complain of.
    private static class Generic<T>
    {
        /// <summary>
        /// A static field of a generic type exists once per constructed type, so there is no single
        /// value to read here.
        /// </summary>
        [DebugLogging.Category]
        public static readonly string Category = "generic";
    }

    /// <summary>
    /// Claims the name that is reserved for messages without a category, which brings the second
    /// complaint.
    /// </summary>
    private static class Reserved
    {
        [DebugLogging.Category]
        public static readonly string Category = DebugLogging.Uncategorised;
    }
}
