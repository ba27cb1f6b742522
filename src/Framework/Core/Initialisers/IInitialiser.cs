using System.Diagnostics.CodeAnalysis;

namespace Tessark.Hierarchy;

/// <summary>Gives access to a scene's managers, by exactly the type under which each was acquired.</summary>
public interface IInitialiser
{
    TManager GetManager<TManager>()
        where TManager : BaseManager;

    bool TryGetManager<TManager>([NotNullWhen(true)] out TManager? manager)
        where TManager : BaseManager;
}
