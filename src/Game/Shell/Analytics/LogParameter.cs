namespace Template;

/// <summary>A parameter of a mini game's own, for the event that reports its end: a number or a text.</summary>
public readonly struct LogParameter(string name, object paramValue)
{
    public readonly string _name = name;
    public readonly object _paramValue = paramValue;
}
