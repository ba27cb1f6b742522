namespace Tessark.EngineWrapper;

/// <summary>A scene component whose wrapper lives from its creation to its destruction.</summary>
public interface IBehaviourWrapperEvents : IObjectWrapperEvents
{
    bool isQuittingApplication { get; }

    void OnCreated();

    void OnDestroyed();
}
