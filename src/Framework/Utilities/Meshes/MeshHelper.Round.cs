/*
 * Builds a torus and a sphere as grids of vertices joined by pairs of triangles. Both loop over
 * rings, add vertices to a Shape and name indices that later passes of the loop will fill, so the
 * order of adding must match the index arithmetic. Fill then places the result and replaces what
 * the mesh held.
 */
using Tessark.Maths;

namespace Tessark.Helper;

// Each ring ends on a second copy of its first vertex, so that the texture can close its seam.
public static partial class MeshHelper
{
    private const float TubeRadius = 0.3f;
    private const int TorusSegments = 24;
    private const int TubeSides = 18;
    private const int Longitudes = 24;
    private const int Latitudes = 16;

    public static Mesh GenerateTorus(Vector3 origin, Normal generationAxis, string name) =>
        NewMesh(mesh => GenerateTorus(mesh, origin, generationAxis, name));

    /// <summary>A tube of radius 0.3 round a ring of radius 1.</summary>
    public static void GenerateTorus(Mesh mesh, Vector3 origin, Normal generationAxis, string name)
    {
        var shape = new Shape();
        for (var segment = 0; segment <= TorusSegments; segment++)
        {
            // The remainder gives the last segment exactly the position of the first, where the
            // sine of a full turn would be slightly off.
            var onRing = Spoke(segment % TorusSegments, TorusSegments);
            for (var side = 0; side <= TubeSides; side++)
            {
                var (here, onTube) = (shape.VertexCount, Spoke(side % TubeSides, TubeSides));
                // Both axes are unit vectors at right angles, so this has unit length. Side 0
                // points up, and the sides then run outwards, down and back inside.
                var normal = Vectors.Up * onTube.X + onRing * onTube.Z;
                var uv = new Vector2((float)segment / TorusSegments, (float)side / TubeSides);
                shape.AddVertex(onRing + normal * TubeRadius, normal, uv);
                // The closing copies start no quad, since nothing lies beyond them.
                if (segment < TorusSegments && side < TubeSides)
                {
                    // The same side in the next segment, which is 19 vertices further on.
                    var ahead = here + TubeSides + 1;
                    shape.AddTriangle(here, ahead, ahead + 1);
                    shape.AddTriangle(here, ahead + 1, here + 1);
                }
            }
        }
        shape.Fill(mesh, origin, generationAxis, name);
    }

    public static Mesh GenerateSphere(float radius, Vector3 origin, string name) =>
        NewMesh(mesh => GenerateSphere(mesh, radius, origin, name));

    public static void GenerateSphere(Mesh mesh, float radius, Vector3 origin, string name)
    {
        var shape = new Shape();
        // The top pole must come first: the fan below uses it as index 0 and expects the first
        // ring to start at 1.
        AddVertex(Vectors.Up, new Vector2(0, 1));
        for (var longitude = 0; longitude < Longitudes; longitude++)
            shape.AddTriangle(longitude + 2, longitude + 1, 0);

        for (var latitude = 1; latitude <= Latitudes; latitude++)
        {
            // The 16 rings split the half turn into 17 equal parts, which leaves out the poles:
            // the first ring lies about 10.6 degrees from the top.
            var descent = (float)latitude / (Latitudes + 1);
            var (sin, cos) = MathF.SinCos(descent * MathF.PI);
            for (var longitude = 0; longitude <= Longitudes; longitude++)
            {
                var (here, spoke) = (shape.VertexCount, Spoke(longitude % Longitudes, Longitudes));
                AddVertex(spoke * sin + Vectors.Up * cos, new Vector2((float)longitude / Longitudes, 1 - descent));
                // The last ring has no ring below it; the fan round the bottom pole closes it.
                if (latitude < Latitudes && longitude < Longitudes)
                {
                    var below = here + Longitudes + 1;
                    shape.AddTriangle(here, here + 1, below + 1);
                    shape.AddTriangle(here, below + 1, below);
                }
            }
        }

        // Counts back from the pole through the last ring: bottom - 1 is its closing copy and
        // bottom - 25, reached at longitude 23, its first vertex.
        var bottom = shape.VertexCount;
        AddVertex(-Vectors.Up, Vector2.Zero);
        for (var longitude = 0; longitude < Longitudes; longitude++)
            shape.AddTriangle(bottom, bottom - longitude - 2, bottom - longitude - 1);
        shape.Fill(mesh, origin, defaultGenerationAxis, name);

        // The normal comes from the scaled position, so it points away from the centre for a
        // negative radius too.
        void AddVertex(Vector3 direction, Vector2 uv) =>
            shape.AddVertex(direction * radius, (direction * radius).Normalised(), uv);
    }
}
