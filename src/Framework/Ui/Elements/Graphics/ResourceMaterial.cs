namespace Tessark.Ui;

/// <summary>A material among the resources, loaded when it is first needed and shared from then on.</summary>
internal sealed class ResourceMaterial(string path)
{
    private readonly EngineLocal<Material?> loaded = new();

    public Material Value =>
        loaded.Value =
            loaded.Value.OrNone()
            ?? Resources.Load<Material>(path)
            ?? throw new InvalidOperationException($"The material \"{path}\" is not among the resources.");
}
