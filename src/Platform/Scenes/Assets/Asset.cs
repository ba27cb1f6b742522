namespace Tessark.Platform;

/// <summary>An object outside every scene, which clones share: a mesh, a texture, a clip, a data object.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Runs once, when the asset is destroyed or unloaded.</summary>
    protected virtual void OnDestroyed() { }

    private protected override void TearDown() => Log.Guard(OnDestroyed);
}
