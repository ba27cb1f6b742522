/*
 * Relates distance, velocity, acceleration and time for a body under constant acceleration. The
 * velocity methods use the closed formula, while the final position is stepped through time, and
 * DebugRender draws a single straight line to that position.
 */
namespace Tessark.Maths;

/// <summary>Motion under constant acceleration, in world units and seconds.</summary>
public static class NewtonianMotion
{
    private const float Step = 0.1f;

    /// <summary>Solves for steady motion only.</summary>
    public static float CalculateTime(float initialVelocity, float distance, float acceleration) =>
        acceleration == 0 ? distance / initialVelocity : throw new NotImplementedException();

    /// <summary>
    /// Solves distance = v * time + acceleration * time² / 2 for v, so time must not be 0. Distance
    /// 10, acceleration 2 and time 2 give 5 - 2 = 3.
    /// </summary>
    public static float CalculateInitialVelocity(float distance, float acceleration, float time) =>
        distance / time - 0.5f * acceleration * time;

    public static Vector3 CalculateInitialVelocity(Vector3 distance, Vector3 acceleration, float time) =>
        distance / time - 0.5f * acceleration * time;

    /// <summary>Integrates in tenths of a second; the last step takes whatever time remains.</summary>
    public static Vector3 CalculateFinalPosition(
        Vector3 initialPosition,
        Vector3 initialVelocity,
        Vector3 acceleration,
        float time
    )
    {
        var (position, velocity) = (initialPosition, initialVelocity);
        for (; time > Step; time -= Step)
        {
            // Moves by the velocity from the start of the step; the order matters. From rest at
            // acceleration 10, 0.2 seconds give 0.1, but 0.2 if velocity were updated first.
            position += velocity * Step;
            velocity += acceleration * Step;
        }
        return position + velocity * time;
    }

    public static void DebugRender(
        Vector3 initialPosition,
        Vector3 initialVelocity,
        Vector3 acceleration,
        float time
    ) => DebugLines.Draw(initialPosition, CalculateFinalPosition(initialPosition, initialVelocity, acceleration, time));
}
