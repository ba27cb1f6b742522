/*
 * Draws a fixed field of boxes straight through Raylib, as the yardstick for the heavy level's
 * frame. The mesh, the material and the poses are made once, with the instance, and the
 * constructor adds a shader that reads a transform per box. Draw then has to set the state and
 * issue a single call. A window must be open before an instance is made and until it is disposed
 * of, as mesh and shader belong to its OpenGL context.
 */
using LastLane.Desktop;
using Raylib_cs;

namespace LastLane.Bench;

/// <summary>The reference for a frame: 4,320 lit boxes in one instanced draw, with nothing of our engine in between.</summary>
internal sealed class BareBoxes : IDisposable
{
    private const int Columns = 12;
    private const int Rows = 30;
    private const int BoxesPerFigure = 12;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 normal;
        void main()
        {
            normal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Light runs from 0.35 on faces turned away to 1 on those that face the light; a top face gets
    /// 0.35 + 0.65 * 0.8 = 0.87.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 pixel;
        void main()
        {
            float light = 0.35 + 0.65 * max(dot(normalize(normal), vec3(0.48, 0.8, 0.36)), 0.0);
            pixel = vec4(vec3(0.4, 0.8, 0.3) * light, 1.0);
        }
        """;

    private static readonly Camera3D View = new(new(0, 12, 8), new(0, 0, -10), Vector3.UnitY, 60, default);

    private readonly Raylib_cs.Mesh box = Raylib.GenMeshCube(0.4f, 0.4f, 0.4f);
    private readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    private readonly Matrix4x4[] poses = [.. Enumerable.Range(0, Columns * Rows * BoxesPerFigure).Select(Pose)];

    public unsafe BareBoxes()
    {
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        // DrawMeshInstanced looks in the model matrix's slot for the attribute that takes the
        // instance transforms.
        material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(
            material.Shader,
            "instanceTransform"
        );
    }

    public void Draw()
    {
        // The game's renderer shares the window, and leaves its own state behind.
        Rlgl.Viewport(0, 0, BenchWindow.Box.Width, BenchWindow.Box.Height);
        // Scissor test and depth mask must be set ahead of the clear, because OpenGL lets both of
        // them limit it.
        Rlgl.DisableScissorTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        OpenGl.SetFrontFace(clockwise: false);

        Raylib.ClearBackground(Color.DarkGray);
        Raylib.BeginMode3D(View);
        Raylib.DrawMeshInstanced(box, material, poses, poses.Length);
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        // This unloads the material's shader too, so that needs no call of its own.
        Raylib.UnloadMaterial(material);
        Raylib.UnloadMesh(box);
    }

    /// <summary>The boxes stand as a crowd does: in figures two wide and six high, all in view.</summary>
    private static Matrix4x4 Pose(int index)
    {
        // Index 4319 is part 11 of figure 359, in row 29 and column 11: place (5.5, 0, -42.8) plus
        // offset (0.2, 2, 0).
        var (figure, part) = Math.DivRem(index, BoxesPerFigure);
        var (row, column) = Math.DivRem(figure, Columns);
        var place = new Vector3(column - (Columns - 1) / 2f, 0, -8 - row * 1.2f);
        var offset = new Vector3(part % 2 - 0.5f, part / 2, 0) * 0.4f;
        // System.Numerics keeps a translation in the fourth row, Raylib in the fourth column.
        return Matrix4x4.Transpose(Matrix4x4.CreateTranslation(place + offset));
    }
}
