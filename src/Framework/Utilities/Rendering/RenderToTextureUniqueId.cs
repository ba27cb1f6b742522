namespace Tessark.Rendering;

/// <summary>The key under which a render-to-texture set-up is counted. It equals only itself, whatever it holds.</summary>
public class RenderToTextureUniqueId(RenderToTextureCreator renderToTexture, string id)
{
    public readonly RenderToTextureCreator renderToTexture = renderToTexture;
    public readonly string id = id;
}
