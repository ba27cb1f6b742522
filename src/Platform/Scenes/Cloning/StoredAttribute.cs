namespace Tessark.Platform;

/// <summary>
/// Marks designer data, which a clone copies; every other field of a clone is as freshly constructed. On a property it
/// marks the property's own backing field. A plain class with a stored field is a record, and is copied with its holder.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
