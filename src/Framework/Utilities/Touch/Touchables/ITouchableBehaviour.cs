namespace Tessark;

/// <summary>A linked behaviour that is called on a valid touch, in place of a notification.</summary>
public interface ITouchableBehaviour
{
    void OnTouched();
}
