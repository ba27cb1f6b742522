using Tessark.EngineWrapper;

namespace Tessark.Rendering;

/// <summary>Holds a render-to-texture set-up through the render manager while it is enabled.</summary>
public class RenderToTextureUsage : BaseNotificationBehaviour
{
    [Stored]
    public RenderToTextureCreator? renderToTexture;

    [Stored]
    public string renderToTextureId = "";

    private RenderManager? renderManager;
    private RenderToTextureUniqueId? renderToTextureUniqueId;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (renderToTexture.IsAlive())
            renderToTextureUniqueId = new(renderToTexture, renderToTextureId);
    }

    // The first enable hook comes before there is a manager, so the first acquisition is made here.
    protected override void OnStarted()
    {
        base.OnStarted();
        renderManager = Initialiser?.GetManager<RenderManager>();
        Acquire();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Acquire();
    }

    protected override void OnDisabled()
    {
        if (renderToTextureUniqueId is { } id)
            renderManager.OrNone()?.ReleaseRenderToTexture(id);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        (renderManager, renderToTextureUniqueId) = (null, null);
    }

    private void Acquire()
    {
        if (renderToTextureUniqueId is { } id)
            renderManager.OrNone()?.AcquireRenderToTexture(id);
    }
}
