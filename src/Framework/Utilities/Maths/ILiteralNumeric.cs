namespace Tessark.Maths;

/// <summary>A number carried by a type, so that it can be passed as a type argument.</summary>
public interface ILiteralNumeric<out TType>
{
    TType value { get; }
}

/// <summary>An integer carried by a type.</summary>
public interface ILiteralInteger : ILiteralNumeric<int>;
