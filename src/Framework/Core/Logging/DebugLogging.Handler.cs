/*
 * Filters log messages by category and level before they reach the engine's sink. Write passes
 * entries with an exception straight on and checks the others against the flags stored for their
 * category. The EnableCategory overloads maintain those flags, and CategoryEnabled reads them for
 * each such message.
 */
namespace Tessark;

public static partial class DebugLogging
{
    /// <summary>One switch for each kind of log message.</summary>
    public struct LogTypeFlags(bool allSet)
    {
        public bool log = allSet;
        public bool warning = allSet;
        public bool error = allSet;

        /// <summary>The switch for failed assertions.</summary>
        public bool asset = allSet;
        public bool exception = allSet;

        public readonly bool Empty => !(log || warning || error || asset || exception);

        public readonly bool Get(LogLevel logType) =>
            logType switch
            {
                LogLevel.Info => log,
                LogLevel.Warning => warning,
                LogLevel.Error => error,
                LogLevel.Assertion => asset,
                LogLevel.Exception => exception,
                _ => false,
            };

        public void Set(LogLevel logType, bool enabled) =>
            this = logType switch
            {
                LogLevel.Info => this with { log = enabled },
                LogLevel.Warning => this with { warning = enabled },
                LogLevel.Error => this with { error = enabled },
                LogLevel.Assertion => this with { asset = enabled },
                LogLevel.Exception => this with { exception = enabled },
                _ => this,
            };
    }

    /// <summary>The filter: passes a message on by its tag and its kind, and every logged exception.</summary>
    public class Handler(IReadOnlySet<string> validCategorySet) : ILogSink
    {
        /// <summary>
        /// Read once, at construction: messages go on to the sink that was current then, even if
        /// the engine's sink is replaced later.
        /// </summary>
        private readonly ILogSink defaultHandler = Engine.Current.LogSink;
        private readonly IReadOnlySet<string> categorySet = validCategorySet;
        /// <summary>
        /// A category without an entry is silent, because the default LogTypeFlags has each switch
        /// off; the constructor's allSet plays no part there.
        /// </summary>
        private readonly Dictionary<string, LogTypeFlags> enabledCategoryMap = [];

        public void Write(LogEntry entry)
        {
            if (entry.Exception is null)
                LogFormat(entry);
            else
                LogException(entry);
        }

        public virtual void LogFormat(LogEntry entry)
        {
            // With "Net" in the category set but not in the map, its messages are dropped; with
            // "Net" missing from the set, the flags of Uncategorised decide, as they do for a null
            // tag.
            if (CategoryEnabled(entry.Tag ?? Uncategorised, entry.Level))
                defaultHandler.Write(entry);
        }

        public virtual void LogException(LogEntry entry) => defaultHandler.Write(entry);

        /// <summary>A category that is not known is judged as uncategorised.</summary>
        public bool CategoryEnabled(string category, LogLevel logType) =>
            enabledCategoryMap
                .GetValueOrDefault(categorySet.Contains(category) ? category : Uncategorised)
                .Get(logType);

        /// <summary>Flags that are all off silence the category, even when they are to be added.</summary>
        public void EnableCategory(string category, LogTypeFlags flags, bool additive)
        {
            if (flags.Empty)
            {
                enabledCategoryMap.Remove(category);
                return;
            }

            // Merges by switching on in the new flags whatever was on before: old warning and
            // error plus new log gives all three. The parameter is a copy, so the caller's flags
            // stay unchanged.
            if (additive && enabledCategoryMap.TryGetValue(category, out var old))
            {
                foreach (var logType in Enum.GetValues<LogLevel>().Where(old.Get))
                    flags.Set(logType, true);
            }

            enabledCategoryMap[category] = flags;
        }

        /// <summary>
        /// Must replace and not add, since merging with the old flags would switch a level just
        /// turned off back on. Turning off the last enabled level leaves the flags empty, which
        /// removes the entry.
        /// </summary>
        public void EnableCategory(string category, LogLevel logType, bool enabled)
        {
            var flags = enabledCategoryMap.GetValueOrDefault(category);
            flags.Set(logType, enabled);
            EnableCategory(category, flags, additive: false);
        }
    }
}
