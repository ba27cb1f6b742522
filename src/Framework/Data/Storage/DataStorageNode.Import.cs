namespace Tessark.DataManagement;

// These markers tell a spreadsheet import where a node's values come from. The running game never reads them.
public abstract partial class DataStorageNode
{
    /// <summary>The base of the markers that name a source.</summary>
    [AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
    public class SourceAttribute : Attribute;

    /// <summary>One node for each row of a sheet.</summary>
    public class SheetAttribute(string sheetName) : SourceAttribute
    {
        public readonly string Name = sheetName;
    }

    /// <summary>One node for each row that meets a condition.</summary>
    public class SheetConditionAttribute(string sheetName, string selectCondition, string groupOrderQuery)
        : SheetAttribute(sheetName)
    {
        public readonly string Condition = selectCondition;
        public readonly string Query = groupOrderQuery;
    }

    /// <summary>One node for each group of rows.</summary>
    public class SheetGroupAttribute(string sheetName, string groupColumnName, string secondaryColumnName)
        : SheetAttribute(sheetName)
    {
        public readonly string Column = groupColumnName;
        public readonly string SecondaryColumn = secondaryColumnName;
    }

    /// <summary>The value in one column.</summary>
    public class ColumnAttribute(string columnId) : SourceAttribute
    {
        public readonly string Column = columnId;
    }

    /// <summary>One element for each column of a range; without an end, up to the last column.</summary>
    public class ColumnRangeAttribute(string startColumnId, string? endColumnId = null) : SourceAttribute
    {
        public readonly string StartColumn = startColumnId;
        public readonly string? EndColumn = endColumnId;
    }

    /// <summary>Within a range, the column's name.</summary>
    public class ColumnNameAttribute : SourceAttribute;

    /// <summary>Within a range, the column's value.</summary>
    public class ColumnValueAttribute : SourceAttribute;

    /// <summary>A column of the rows of another sheet that meet a condition.</summary>
    public class SelectColumnAttribute(string sheetName, string columnId, string selectCondition) : SourceAttribute
    {
        public readonly string Sheet = sheetName;
        public readonly string Column = columnId;
        public readonly string Condition = selectCondition;
    }

    /// <summary>The answer to a query on another sheet.</summary>
    public class QueryAttribute(string sheetName, string columnId, string selectCondition) : SourceAttribute
    {
        public readonly string Sheet = sheetName;
        public readonly string Column = columnId;
        public readonly string Condition = selectCondition;
    }

    /// <summary>Text to put in front of the imported value.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public class PrefixAttribute(string valuePrefix) : Attribute
    {
        public readonly string Prefix = valuePrefix;
    }

    /// <summary>The imported value keeps its letter case.</summary>
    [AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
    public class PreserveCaseAttribute : Attribute;

    /// <summary>An asset holds only one node of this class.</summary>
    [AttributeUsage(AttributeTargets.Class)]
    public class SingleElementAttribute : Attribute;
}
