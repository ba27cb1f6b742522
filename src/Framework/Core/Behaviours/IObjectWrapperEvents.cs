using Tessark.Execution;

namespace Tessark.EngineWrapper;

/// <summary>An object that can register for updates and own executors.</summary>
public interface IObjectWrapperEvents
{
    AsyncExecutorCollection GetAsynchronousExecutors();

    /// <summary>Cancels every executor of the object, its update registrations among them.</summary>
    void Reset();

    bool IsRegisteredForUpdate(UpdateType updateType);

    /// <summary>Has the matching hook called from the next run on. Registering twice is an error.</summary>
    void RegisterForUpdate(UpdateType updateType);

    /// <summary>Ends a live registration. Ending one that is not live is an error.</summary>
    void UnregisterForUpdate(UpdateType updateType);

    UpdateState OnUpdate();

    UpdateState OnLateUpdate();

    UpdateState OnFixedUpdate();
}
