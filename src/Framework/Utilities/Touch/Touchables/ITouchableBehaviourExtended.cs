namespace Tessark;

/// <summary>A linked behaviour that is called with the details of a valid touch, in place of a notification.</summary>
public interface ITouchableBehaviourExtended
{
    void OnTouched(TouchableBehaviourData data);
}
