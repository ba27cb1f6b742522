namespace LastLane.Content;

/// <summary>Turns the hero with his gun, and leans him out of its way when it swings across him.</summary>
public sealed class HeroStance : Component
{
    /// <summary>Degrees of lean for each degree of aim to the left, where his hat would hide the gun.</summary>
    private const float Lean = 0.3f;

    /// <summary>How many times further than his body his head leans.</summary>
    private const float HeadTilt = 2.5f;

    [Stored]
    public Transform gun = Wired<Transform>();

    [Stored]
    public Transform neck = Wired<Transform>();

    [Stored]
    public Animator animator = Wired<Animator>();

    protected override void OnLateFrame()
    {
        // His head falls with his body only if it has stopped following the aim.
        if (animator.CurrentState == HeroClips.Death.Name)
        {
            neck.LocalRotation = Quaternion.Identity;
            return;
        }

        var yaw = Maths.AngleDifference(0, gun.Euler.Y);
        var lean = MathF.Max(0, -yaw) * Lean;
        var gaze = neck.Euler.Y;
        Transform.Euler = new(0, yaw, lean);
        neck.Euler = new(0, gaze, HeadTilt * lean);
    }
}
