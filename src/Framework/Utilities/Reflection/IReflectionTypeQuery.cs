namespace Tessark.Reflection;

/// <summary>A question about the members of one type.</summary>
public interface IReflectionTypeQuery
{
    Type objectType { get; }

    IReflectionTypeResult result { get; }
}
