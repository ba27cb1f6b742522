using System.Globalization;

namespace Template;

public partial class TemplateExperimentManager
{
    /// <summary>A variable as the remote configuration sees it: as text.</summary>
    public interface IVariable
    {
        string StringValue { get; }

        /// <returns>Whether the text was accepted.</returns>
        bool SetValue(string text);

        /// <inheritdoc cref="SetValue"/>
        bool SetAndStoreValue(string text);

        void ClearStoredValue();
    }

    /// <summary>A variable as its readers see it.</summary>
    public interface IVariable<out TVariable>
    {
        TVariable Value { get; }

        /// <summary>The key in the remote configuration.</summary>
        string Id { get; }

        /// <summary>Whether the last remote text was accepted.</summary>
        bool Set { get; }
    }

    /// <summary>A value that starts as it was last fetched, or as its default. Its text never depends on the locale.</summary>
    public abstract class Variable<TVariable> : IVariable, IVariable<TVariable>
        where TVariable : struct
    {
        protected readonly TemplateExperimentManager manager;

        protected Variable(TemplateExperimentManager ownerManager, string id, TVariable defaultValue)
        {
            manager = ownerManager;
            Id = id;
            Value = HasStoredValue ? StoredValue : defaultValue;
            manager.variableMap.Add(id, this);
        }

        public virtual TVariable Value { get; private set; }

        public virtual string Id { get; }

        public virtual bool Set { get; private set; }

        public virtual string StringValue => string.Create(CultureInfo.InvariantCulture, $"{Value}");

        public string PlayerPreferencesKey => $"StoredExperiments{Id}";

        public string StoredValueString => Preferences.GetString(PlayerPreferencesKey);

        public virtual bool HasStoredValue => Parse(StoredValueString) is not null;

        public virtual TVariable StoredValue => Parse(StoredValueString) ?? default;

        public virtual bool SetValue(string text)
        {
            var parsed = Parse(text);
            Value = parsed ?? Value;
            return parsed is not null;
        }

        public virtual bool SetAndStoreValue(string text)
        {
            Set = SetValue(text);
            if (Set)
                Preferences.SetString(PlayerPreferencesKey, text);
            return Set;
        }

        public virtual void ClearStoredValue() => Preferences.SetString(PlayerPreferencesKey, "");

        /// <summary>None for a text that is not one of this kind's.</summary>
        protected abstract TVariable? Parse(string text);
    }

    /// <summary>A whole number.</summary>
    public class IntegerVariable(TemplateExperimentManager owner, string id, int defaultValue)
        : Variable<int>(owner, id, defaultValue)
    {
        protected override int? Parse(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>A finite number.</summary>
    public class DoubleVariable(TemplateExperimentManager owner, string id, double defaultValue)
        : Variable<double>(owner, id, defaultValue)
    {
        protected override double? Parse(string text) => ParseReal<double>(text);
    }

    /// <summary>A switch, written as true or false, 1 or 0, yes or no, on or off.</summary>
    public class BooleanVariable(TemplateExperimentManager owner, string id, bool defaultValue)
        : Variable<bool>(owner, id, defaultValue)
    {
        protected override bool? Parse(string text) =>
            text.ToLowerInvariant() switch
            {
                "true" or "1" or "yes" or "on" => true,
                "false" or "0" or "no" or "off" => false,
                _ => null,
            };
    }

    /// <summary>A member of an enumeration, by name or by any number.</summary>
    public class EnumerationVariable<TEnumeration>(
        TemplateExperimentManager owner,
        string id,
        TEnumeration defaultValue
    ) : Variable<TEnumeration>(owner, id, defaultValue)
        where TEnumeration : struct, Enum
    {
        protected override TEnumeration? Parse(string text) =>
            Enum.TryParse<TEnumeration>(text, ignoreCase: true, out var value) ? value : null;
    }

    /// <summary>Two numbers with a comma between them, in round brackets or not.</summary>
    public class Vector2Variable(TemplateExperimentManager owner, string id, Vector2 defaultValue)
        : Variable<Vector2>(owner, id, defaultValue)
    {
        public override string StringValue => string.Create(CultureInfo.InvariantCulture, $"({Value.X}, {Value.Y})");

        /// <summary>A stored text that is not a pair reads as (0, 0).</summary>
        public override bool HasStoredValue => StoredValueString != "";

        protected override Vector2? Parse(string text) =>
            text.Replace("(", "").Replace(")", "").Split(',').Select(ParseReal<float>).ToArray() is [{ } x, { } y]
                ? new Vector2(x, y)
                : null;
    }

    // Without group separators, which would read "1,5" as 15.
    private static TReal? ParseReal<TReal>(string text)
        where TReal : struct, IFloatingPoint<TReal> =>
        TReal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && TReal.IsFinite(value)
            ? value
            : null;
}
