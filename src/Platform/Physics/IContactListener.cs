namespace Tessark.Platform;

/// <summary>A component that hears when the rigid body on its object begins to touch something.</summary>
public interface IContactListener
{
    void OnContactBegan(BoxCollider other);
}
