namespace Tessark.Maths;

/// <summary>The formulas behind the splines.</summary>
public static class SplineHelper
{
    /// <summary>One cubic segment, from point p0 with tangent m0 to point p1 with tangent m1.</summary>
    public static class Hermite
    {
        public static Vector3 CalculateValue(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float t)
        {
            var t2 = t * t;
            var t3 = t2 * t;
            return p0 * (2 * t3 - 3 * t2 + 1) + m0 * (t3 - 2 * t2 + t) + p1 * (3 * t2 - 2 * t3) + m1 * (t3 - t2);
        }

        /// <summary>A blend of the two tangents, not the derivative of the cubic.</summary>
        public static Vector3 CalculateGradient(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float t) =>
            m0 + (m1 - m0) * Math.Clamp(t, 0, 1);
    }
}
