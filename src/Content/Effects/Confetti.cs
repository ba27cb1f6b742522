namespace LastLane.Content;

/// <summary>Two cannons of coloured paper that fire over the road whenever their object is activated.</summary>
public static class Confetti
{
    private static readonly ParticleEffect Volley = new()
    {
        Material = Surfaces.Solid,
        Mesh = Motes.Scrap,
        Duration = 0.5f,
        Bursts = [new(0, 90), new(0.18f, 50), new(0.4f, 40)],
        Capacity = 180,
        Shape = EmitterShape.Cone(30, 0.3f),
        Life = (1.8f, 2.8f),
        Speed = (6, 32),
        Drag = 2.6f,
        Size = (0.18f, 0.3f),
        Spin = (-540, 540),
        Gravity = 7,
        Colours = [Theme.Gold, Theme.Danger, Theme.Go, Colour.Hex(0x4FC3FF), Colour.Hex(0xFF8FD0), Palette.Bone],
        SizeOverLife = [1, 1, 1, 1, 1, 0],
    };

    /// <summary>Leaves <paramref name="root"/> inactive, so that nothing flies before the first win.</summary>
    public static void Build(SceneObject root)
    {
        root.SwitchedOn = false;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Emitter("Cannon", Volley, new(side * 4.2f, 0.3f, -2.4f)).Transform.Forward = new(
                -side * 0.32f,
                1,
                0.3f
            );
    }
}
