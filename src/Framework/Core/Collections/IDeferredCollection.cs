using Tessark.Pattern;

namespace Tessark.Collections.Generic;

/// <summary>A collection that records changes while it is held and applies them when the last holder lets go.</summary>
public interface IDeferredCollection<TItem> : ICollection<TItem>, IReferenceCount;
