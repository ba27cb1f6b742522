/*
 * Counts the users of two kinds of shared rendering resource and creates or drops the resource as
 * the count leaves or reaches zero. For render-to-texture, the first acquisition clones a
 * hierarchy and the last release destroys the clone. For mesh projectors, the main camera's depth
 * texture is on while at least one is registered, so SetMainCamera must come before the first
 * registration. Each acquisition needs its own release.
 */
using Tessark.Hierarchy;
using Tessark.Pattern;
using Tessark.Rendering.Projector;

namespace Tessark.Rendering;

/// <summary>Keeps render-to-texture set-ups, and the depth texture of projectors, for as long as they have users.</summary>
public class RenderManager : Manager
{
    /// <summary>
    /// The key has reference equality, so a release must pass the same id object that was acquired.
    /// </summary>
    private readonly Dictionary<
        RenderToTextureUniqueId,
        ReferenceCount<SceneObject>
    > instanceReferenceCountsByRenderToTexture = [];
    /// <summary>
    /// This key compares by projector id, so the new key made in each call still finds the existing
    /// entry.
    /// </summary>
    private readonly Dictionary<
        MeshProjectorUniqueId,
        ReferenceCount<MeshProjector>
    > instanceReferenceCountsByMeshProjector = [];
    private Camera? mainCamera;

    public void SetMainCamera(Camera camera) => mainCamera = camera;

    /// <summary>The first user of an id gets a clone of the whole hierarchy to which its creator belongs.</summary>
    public void AcquireRenderToTexture(RenderToTextureUniqueId renderToTextureIds)
    {
        if (!instanceReferenceCountsByRenderToTexture.TryGetValue(renderToTextureIds, out var users))
        {
            var template = renderToTextureIds.renderToTexture.Transform.Root.Object;
            // The clone is made before the entry is added, so a failed instantiation leaves no
            // count behind.
            users = new(HierarchyHelper.Instantiate(Initialiser, template, onPostInstantiation: null));
            instanceReferenceCountsByRenderToTexture.Add(renderToTextureIds, users);
        }
        users.Acquire();
    }

    public void ReleaseRenderToTexture(RenderToTextureUniqueId renderToTextureIds)
    {
        if (!instanceReferenceCountsByRenderToTexture.TryGetValue(renderToTextureIds, out var users))
            throw NotAcquired(
                "RenderToTexture",
                $"renderToTexture={renderToTextureIds.renderToTexture}",
                renderToTextureIds.id
            );

        users.Release();
        if (users.referenceCount > 0)
            return;

        // The data is the clone made by the first acquisition, not the creator's own hierarchy.
        HierarchyHelper.Destroy(users.data);
        instanceReferenceCountsByRenderToTexture.Remove(renderToTextureIds);
    }

    public void RegisterMeshProjector(MeshProjector? projector)
    {
        if (!projector.IsAlive())
            return;

        // This runs before the projector is counted: if there is no camera it throws, and the
        // dictionary stays empty for a later attempt.
        if (instanceReferenceCountsByMeshProjector.Count == 0)
            SetDepthTexture(DepthTexture.Depth);

        var id = new MeshProjectorUniqueId(projector);
        // TryAdd leaves an existing count in place, so a second registration of the same projector
        // only raises it.
        instanceReferenceCountsByMeshProjector.TryAdd(id, new(projector));
        instanceReferenceCountsByMeshProjector[id].Acquire();
    }

    public void UnregisterMeshProjector(MeshProjector? projector)
    {
        if (!projector.IsAlive())
            return;

        var id = new MeshProjectorUniqueId(projector);
        if (!instanceReferenceCountsByMeshProjector.TryGetValue(id, out var users))
            throw NotAcquired("MeshProjector", $"meshProjector={projector}", id.id);

        users.Release();
        // One projector may be registered several times, so its entry goes at zero, and the depth
        // texture only once no projector is left.
        if (users.referenceCount == 0)
            instanceReferenceCountsByMeshProjector.Remove(id);
        if (instanceReferenceCountsByMeshProjector.Count == 0)
            SetDepthTexture(DepthTexture.None);
    }

    private static InvalidOperationException NotAcquired(string kind, string subject, string id) =>
        new($"We have not acquired the specified {kind} to be able to release it ({subject}, id='{id}').");

    private void SetDepthTexture(DepthTexture mode)
    {
        if (!mainCamera.IsAlive())
            throw new InvalidOperationException($"Mesh projectors need a camera: call {nameof(SetMainCamera)} first.");

        mainCamera.Settings.DepthTexture = mode;
    }
}
