namespace Tessark.Platform.Online;

/// <summary>A named value of an analytics event: a 64-bit integer, a double or a text.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
