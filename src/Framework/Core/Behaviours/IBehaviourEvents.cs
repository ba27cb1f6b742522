namespace Tessark.EngineWrapper;

/// <summary>A wrapped scene component that is also told when the application quits.</summary>
public interface IBehaviourEvents : IBehaviourWrapperEvents
{
    void OnQuitting();
}
