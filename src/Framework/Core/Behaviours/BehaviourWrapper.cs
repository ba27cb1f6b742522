/*
 * Extends the object wrapper with a flag that is false until OnQuitting is called and true
 * afterwards.
 */
namespace Tessark.EngineWrapper;

/// <summary>The wrapper of a scene component.</summary>
public class BehaviourWrapper<TBehaviour>(TBehaviour owner) : ObjectWrapper<TBehaviour>(owner)
    where TBehaviour : class, IBehaviourWrapperEvents
{
    public bool isQuittingApplication { get; private set; }

    public void OnQuitting() => isQuittingApplication = true;
}
