namespace LastLane.Harness;

/// <summary>
/// Plays as a person does: it sees where the sweep will be in a moment, commits to a tap if a head worth shooting will
/// be there, and then taps a little early or late.
/// </summary>
internal sealed class AimingBot(float timingError, int seed) : Bot
{
    private const int FramesAhead = 12;

    /// <summary>With a zombie this near, it saves its rounds for those at the front.</summary>
    private const float Danger = 7;

    /// <summary>How far behind the nearest zombie another is worth a shot, in calm and in danger.</summary>
    private const float CalmDepth = 4;
    private const float DangerDepth = 2;

    /// <summary>In frames of the sweep: a little over half, so that no head slips through between two looks.</summary>
    private const float AimTolerance = 0.6f;

    private readonly Random random = new(seed);
    private List<Enemy>? horde;
    private float lastYaw;
    private int framesToTap = -1;

    protected override bool WantsToTap(GameController game)
    {
        var gun = game.player.Gun;
        var yaw = gun.LastCalculatedUpAxisRotation;
        var turn = yaw - lastYaw;
        lastYaw = yaw;

        if (framesToTap < 0 && gun is { CurrentState: Gun.State.Loaded, blockShots: false })
        {
            horde ??= game.enemyControl.GetAllEnemies();
            var aim = Bounce(yaw + turn * FramesAhead, gun.targettingLimit);
            if (HasTarget(horde, aim, MathF.Abs(turn)))
                framesToTap = Math.Max(
                    0,
                    FramesAhead + (int)Math.Round(Gaussian() * timingError / TestEngine.FrameSeconds)
                );
        }

        return framesToTap >= 0 && framesToTap-- == 0;
    }

    private static float Bounce(float yaw, float limit) =>
        MathF.Abs(yaw) <= limit ? yaw : MathF.CopySign(2 * limit, yaw) - yaw;

    /// <summary>Whether the first zombie along an aim is worth a shot and has the aim on the middle of its head.</summary>
    private static bool HasTarget(List<Enemy> horde, float aim, float degreesPerFrame)
    {
        var (sin, cos) = MathF.SinCos(aim * Maths.DegreesToRadians);
        var nearest = float.MaxValue;
        (Enemy? Enemy, float Distance, float Offset) first = (null, float.MaxValue, 0);
        foreach (var enemy in horde)
        {
            if (!enemy.IsActiveAndAlive || enemy.CurrentState == Enemy.State.OnFire)
                continue;

            var head = Foresee(enemy);
            var distance = head.X * sin + head.Z * cos;
            var offset = MathF.Abs(head.X * cos - head.Z * sin);
            nearest = MathF.Min(nearest, head.Z);
            if (
                distance < first.Distance
                && offset < enemy.bodyTransform.LocalScale.X / 2 + enemy.bodyParts[1].Transform.LocalScale.X
            )
                first = (enemy, distance, offset);
        }

        if (
            first.Enemy is not { } target
            || first.Offset > first.Distance * AimTolerance * degreesPerFrame * Maths.DegreesToRadians
        )
            return false;

        return target.Type == Enemy.EnemyType.Fatty
            || first.Distance * cos < nearest + (nearest < Danger ? DangerDepth : CalmDepth);
    }

    private static Vector3 Foresee(Enemy enemy)
    {
        var position = enemy.modelRootTransform.Position;
        return enemy.CurrentMovementController is { } movement
            ? position
                + movement.LastCalculatedMovementHeading
                    * movement.CurrentMovementSpeed
                    * (float)(FramesAhead * TestEngine.FrameSeconds)
            : position;
    }

    private double Gaussian() =>
        Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(Math.Tau * random.NextDouble());
}
