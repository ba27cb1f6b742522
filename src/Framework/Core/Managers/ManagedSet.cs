namespace Tessark;

/// <summary>A manager's owned objects, compared by identity and kept in the order in which they were added.</summary>
internal sealed class ManagedSet
{
    private readonly OrderedDictionary<IManaged, bool> members = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyCollection<IManaged> Members => members.Keys;

    /// <returns>Whether the object was not a member before.</returns>
    public bool Add(IManaged managed) => members.TryAdd(managed, true);

    public bool Remove(IManaged managed) => members.Remove(managed);

    /// <summary>Disposes and removes each member once, although disposing one may release others.</summary>
    public void DisposeAll()
    {
        foreach (var managed in members.Keys.ToArray())
        {
            if (!members.ContainsKey(managed))
                continue;

            managed.Dispose();
            members.Remove(managed);
        }
    }
}
