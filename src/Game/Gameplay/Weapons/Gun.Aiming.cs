public sealed partial class Gun
{
    private const string AimColour = "_Color";
    private const float DimAimAlpha = 0.1f;

    [Stored]
    public Renderer targettingRenderer = Wired<Renderer>();

    /// <summary>Half the angle of the sweep, in degrees; below 90, as the sweep takes the shorter way round.</summary>
    [Stored]
    public float targettingLimit;

    [Stored]
    public Transform targettingObject = Wired<Transform>();

    [Stored]
    public float initialTargettingSpeedAcceleration = 1;

    /// <summary>
    /// The yaw that the sweep is moving to; it starts from the negative of this, and the sign flips
    /// at each end.
    /// </summary>
    private float currentLimitTarget;
    /// <summary>
    /// How much of the current sweep is done, from 0 to 1, and not a time in seconds.
    /// </summary>
    private float targettingMovementTimer;
    /// <summary>
    /// In sweeps per second, before the multiplier: at 2, one crossing takes half a second.
    /// </summary>
    private float targettingSpeed;
    private float currentTargettingSpeed;
    private float targettingSpeedMultiplier = 1;

    /// <summary>The yaw of the aim, in degrees.</summary>
    public float LastCalculatedUpAxisRotation { get; private set; }

    /// <summary>Starts the sweep unless it is running, with a dim aim line or, when active, a bright one and the clip.</summary>
    public void EnableTargetting(bool active)
    {
        // A call while the gun is already enabled keeps the aim's place and speed, and changes
        // only its look.
        if (!Enabled)
        {
            targettingMovementTimer = 0;
            ApplySweepRotation();
            currentTargettingSpeed = 0;
            Enabled = true;
        }

        if (active)
        {
            gunClipUiController.SetSelectedGun(gunType);
            gunClipUiController.Display(true);
            gunClipUiController.ReloadComplete(full: true);
        }

        var material = targettingRenderer.OwnMaterial;
        material.SetColour(AimColour, material.GetColour(AimColour) with { A = active ? 1 : DimAimAlpha });
        ShowTargetter(true);
        reloadingUi.Display(false, instant: true);
    }

    /// <summary>
    /// Also stops Shoot from answering taps. The side that the sweep was moving to is kept for the
    /// next start.
    /// </summary>
    public void DisableTargetting()
    {
        Enabled = false;
        ShowTargetter(false);
        gunClipUiController.Display(false);
        reloadingUi.Display(false, instant: true);
    }

    public void ShowTargetter(bool show) => targettingRenderer.Enabled = show;

    public void SetTargettingSpeedMultiplier(float multiplier) => targettingSpeedMultiplier = multiplier;

    private void Sweep()
    {
        // The speed climbs from 0 after each start: with an acceleration of 1, a speed of 2 is
        // reached after two seconds.
        currentTargettingSpeed = Maths.MoveTowards(
            currentTargettingSpeed,
            targettingSpeed,
            Clock.Step * initialTargettingSpeedAcceleration
        );
        targettingMovementTimer += Clock.Step * currentTargettingSpeed * targettingSpeedMultiplier;
        ApplySweepRotation();
        if (targettingMovementTimer < 1)
            return;

        // Flipping the target makes the next sweep start at the yaw where this one ended, so the
        // aim turns round without a jump.
        targettingMovementTimer = 0;
        currentLimitTarget = -currentLimitTarget;
    }

    private void ApplySweepRotation()
    {
        // With a target of 30 the sweep spans 60 degrees, so a timer of 0.25 gives -30 + 15 = -15.
        // The clamp matters in the last frame, where the timer can pass 1 before Sweep resets it.
        var sweep = Maths.AngleDifference(-currentLimitTarget, currentLimitTarget);
        LastCalculatedUpAxisRotation = -currentLimitTarget + sweep * Maths.ClampToUnit(targettingMovementTimer);
        Transform.Euler = Transform.Euler with { Y = LastCalculatedUpAxisRotation };
    }
}
