namespace Tessark;

/// <summary>Marks a class whose full type name is its log category.</summary>
public interface IDebugLogType;
