namespace Tessark.Platform;

/// <summary>A sun, a fill light from above and below, distance fog and a gradient sky.</summary>
public sealed record Atmosphere
{
    /// <summary>The way in which the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.4f, -0.7f, 0.6f);

    public Colour Sun { get; init; } = new(0.65f, 0.62f, 0.56f, 1);

    /// <summary>The fill on faces that look up.</summary>
    public Colour SkyFill { get; init; } = new(0.5f, 0.52f, 0.6f, 1);

    /// <summary>The fill on faces that look down.</summary>
    public Colour GroundFill { get; init; } = new(0.3f, 0.28f, 0.3f, 1);

    /// <summary>Catches faces that turn away from the camera, which lifts figures off their background.</summary>
    public Colour Rim { get; init; }

    /// <summary>The colour of the fog, and of the sky at and below the horizon.</summary>
    public Colour Horizon { get; init; } = new(0.75f, 0.82f, 0.9f, 1);

    public Colour Sky { get; init; } = new(0.3f, 0.45f, 0.75f, 1);

    /// <summary>How many degrees above the horizon the sky has reached its own colour.</summary>
    public float SkyElevation { get; init; } = 25;

    /// <summary>The depth in front of the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 1000;

    /// <summary>The depth at which only fog is seen.</summary>
    public float FogEnd { get; init; } = 2000;
}
