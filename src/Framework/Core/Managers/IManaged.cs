using Tessark.Hierarchy;

namespace Tessark;

/// <summary>An object that a manager owns and disposes. Others release it through that manager.</summary>
public interface IManaged : IDisposable
{
    Initialiser Initialiser { get; }
}

/// <summary>An object owned by a manager of a known type.</summary>
public interface IManaged<TManager> : IManaged
    where TManager : Manager
{
    /// <summary>The owner; none before registration and after shutdown.</summary>
    TManager Manager { get; }

    void OnInitialise(TManager ownerManager);

    void OnShutdown();
}
