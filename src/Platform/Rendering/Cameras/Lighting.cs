namespace Tessark.Platform;

/// <summary>Gives the world its light, fog and sky. Of several, the one enabled last counts.</summary>
public sealed class Lighting : Component
{
    [Stored]
    public Atmosphere Atmosphere { get; set; } = new();

    protected override void OnEnabled() => Drawing.Stage.Lights.Add(this);

    protected override void OnDisabled() => Drawing.Stage.Lights.Remove(this);
}
