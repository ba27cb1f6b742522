namespace LastLane.Content;

/// <summary>A zombie that is only for show: it shambles round an oval of the road.</summary>
internal sealed class Prowler : Component
{
    private const float Pace = 0.8f;

    [Stored]
    public Vector3 centre;

    /// <summary>Across and along the road. A negative one reverses the round.</summary>
    [Stored]
    public Vector2 radii;

    [Stored]
    public float angle;

    protected override void OnEnabled() => Walk(0);

    protected override void OnFrame() => Walk(Pace * Clock.Step);

    private void Walk(float distance)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var heading = new Vector3(-radii.X * sin, 0, radii.Y * cos);
        Transform.LocalPosition = centre + new Vector3(radii.X * cos, 0, radii.Y * sin);
        Transform.Forward = heading;
        angle = (angle + distance / heading.Length()) % MathF.Tau;
    }
}
