namespace Template.MireloHelper;

/// <summary>Brings the publisher's kit into the scene, and then removes its own object.</summary>
public class MireloKitLoader : Component
{
    [Stored]
    public SceneObject mireloKitPrototype = Wired<SceneObject>();

    protected override void OnCreated()
    {
        mireloKitPrototype.Clone();
        Object.Destroy();
    }
}
