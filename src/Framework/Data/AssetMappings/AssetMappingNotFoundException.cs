namespace Tessark.Utilities.AssetManagement;

/// <summary>A mapping has no branch for a query.</summary>
public class AssetMappingNotFoundException(string message) : Exception(message);
