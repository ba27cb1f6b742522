namespace LastLane.Content;

/// <summary>The white shapes that all particles are made of. Solid ones suit the models, and cost a software rasteriser less than layers of haze.</summary>
public static class Motes
{
    private static readonly Paint White = ((Paint)0xFFFFFF).Tinted;

    /// <summary>A lit lump, for smoke.</summary>
    public static Mesh Puff { get; } = Meshes.Draw("Puff", pen => pen.Ball(1, White));

    /// <summary>A glossy drop, for slime and sparks.</summary>
    public static Mesh Glob { get; } = Dome("Glob", sides: 7, new(0.14f, 0.16f, 0.3f), heart: 0xFFFFF0, edge: 0xE4E4E4);

    /// <summary>A round billow of fire.</summary>
    public static Mesh Billow { get; } = Fire("Billow", tip: 0.5f);

    /// <summary>A pointed tongue of fire.</summary>
    public static Mesh Tongue { get; } = Fire("Tongue", tip: 1.05f);

    /// <summary>The haze of light round a fire.</summary>
    public static Mesh Haze { get; } = Meshes.Draw("Haze", pen => pen.FacingCamera.Halo(1, White));

    public static Mesh Star { get; } =
        Meshes.Draw(
            "Star",
            pen =>
            {
                pen.FacingCamera.Star(0.5f, 1, Palette.Flame.Tinted, Palette.Flame.Tinted, 8);
                pen.FacingCamera.Star(0.36f, 0.8f, White, White, 8);
            }
        );

    public static Mesh Scrap { get; } =
        Meshes.Draw(
            "Scrap",
            pen =>
            {
                var paper = White with { Finish = new(Tint: 1, Glow: 0.7f) };
                pen.Panel(1, 0.6f, paper);
                pen.Yaw(180).Panel(1, 0.6f, paper);
            }
        );

    private static Mesh Fire(string name, float tip) =>
        Dome(name, sides: 9, new(0, -0.05f, 0.45f), heart: 0xFFF6A8, edge: 0xFFB48C, tip);

    /// <summary>A low cone towards the camera, palest at its peak, which passes for a ball as long as it does not spin.</summary>
    private static Mesh Dome(string name, int sides, Vector3 peak, Paint heart, Paint edge, float tip = 0.5f) =>
        Meshes.Draw(
            name,
            pen =>
            {
                Paint[] paints =
                [
                    heart with
                    {
                        Finish = new(Tint: 0.55f, Glow: 1),
                    },
                    edge.Tinted.Glowing,
                    edge.Tinted.Glowing,
                ];
                for (var i = 0; i < sides; i++)
                    pen.FacingCamera.Blend(paints, peak, Rim(i), Rim((i + 1) % sides));

                Vector3 Rim(int i) =>
                    i == 0
                        ? new(0, tip, 0)
                        : new Vector3(-MathF.Sin(MathF.Tau * i / sides), MathF.Cos(MathF.Tau * i / sides), 0) / 2;
            }
        );
}
