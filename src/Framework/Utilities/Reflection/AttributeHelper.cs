using System.Runtime.CompilerServices;

namespace Tessark.Reflection;

/// <summary>Remembers the answer to a query for as long as the query object lives.</summary>
public static class AttributeHelper
{
    private static readonly ConditionalWeakTable<
        IReflectionTypeQuery,
        IReflectionTypeResult
    > reflectionTypeResultsByQuery = [];

    public static IReflectionTypeResult GetReflectionTypeResult(IReflectionTypeQuery query) =>
        reflectionTypeResultsByQuery.GetValue(query, unanswered => unanswered.result);
}
