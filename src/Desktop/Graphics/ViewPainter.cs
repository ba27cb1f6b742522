/*
 * Turns the batches of a view into GPU draws, for the world and for the UI. Both passes confine
 * drawing to a box, then for each batch set the state, let Prepare choose and fill a program, and
 * let Paint send the geometry. Programs are compiled when a kind first turns up and kept until
 * Dispose. Two streams carry the data that changes with each draw, while meshes are cached. Since
 * GPU state outlives a call, each step sets what it relies on.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace LastLane.Desktop;

/// <summary>Draws a view's batches into whatever surface is bound.</summary>
internal sealed unsafe class ViewPainter(GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    // A software rasteriser fills pixels on other threads only once it is told to, and can meanwhile go on with vertices.
    private const int TrianglesPerFlush = 15_000;

    private readonly Dictionary<SurfaceKind, ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly StreamBuffer vertexStream = new(holdsIndices: false);
    private readonly StreamBuffer indexStream = new(holdsIndices: true);
    private readonly ShaderProgram sky = new("cover.vert", "sky.frag");
    private readonly uint triangleLayout = Rlgl.LoadVertexArray();
    /// <summary>
    /// Holds no attributes. A core OpenGL profile refuses to draw without a bound vertex array,
    /// even when the shader reads nothing from one.
    /// </summary>
    private readonly uint emptyLayout = Rlgl.LoadVertexArray();

    public void PaintWorld(DrawView view, Camera camera, PixelBox box)
    {
        Confine(box);
        Rgba backdrop = camera.Backdrop == Backdrop.Colour ? camera.BackdropColour : default;
        Clear(GpuTexture.Premultiplied(backdrop));

        // The sky comes after the opaque batches, so that only the pixels they leave are shaded.
        var skyIsOwed = camera.Backdrop == Backdrop.Sky;
        var unsent = 0;
        foreach (var batch in view.World)
        {
            var material = batch.Material;
            // The sky changes the state and the program in use, so it has to be painted before
            // this batch's own SetState and Prepare.
            if (skyIsOwed && (material.Blend != Blend.Opaque || !material.DepthTested))
            {
                PaintSky(view, camera);
                skyIsOwed = false;
            }
            SetState(material.Blend != Blend.Opaque, material.DepthTested);
            SetAtmosphere(Prepare(batch, ui: false, view.WorldToClip), view);
            Paint(batch);

            unsent += batch.TriangleCount;
            if (unsent > TrianglesPerFlush)
            {
                OpenGl.Flush();
                unsent = 0;
            }
        }
        if (skyIsOwed)
            PaintSky(view, camera);
    }

    public void PaintUi(DrawView view, PixelBox box)
    {
        Confine(box);
        SetState(blended: true, depthTested: false);
        // Maps the view's units to clip space, from -1 to 1: in a view 1080 wide, x = 540 becomes
        // 540 * 2 / 1080 - 1 = 0. Depth is flattened to 0.5, so a vertex's z cannot push it out of
        // the clip range.
        var toClip =
            Matrix4x4.CreateScale(2 / view.Size.X, 2 / view.Size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0.5f);
        foreach (var batch in view.Ui)
        {
            // A batch without a clip sets the whole box again, or it would inherit the clip of the
            // batch before.
            Scissor(batch.Clip is { } clip ? box.Part(clip, view.Size) : box);
            Prepare(batch, ui: true, toClip);
            Paint(batch);
        }
    }

    /// <summary>Runs a program over every pixel of a box.</summary>
    public void Cover(ShaderProgram program, PixelBox box, bool blended)
    {
        Confine(box);
        SetState(blended, depthTested: false);
        program.Use();
        Cover();
    }

    /// <summary>Clears colour and depth, as far as drawing is confined.</summary>
    public static void Clear(Rgba colour)
    {
        // OpenGL clears depth only while depth writes are on, and a blended batch leaves them off.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Only the mesh cache is told. The texture cache was handed in, and neither its frames nor its
    /// disposal are managed here.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[.. programs.Values, meshes, vertexStream, indexStream, sky])
            resource.Dispose();
        Rlgl.UnloadVertexArray(triangleLayout);
        Rlgl.UnloadVertexArray(emptyLayout);
    }

    private static void Confine(PixelBox box)
    {
        // The viewport scales drawing but does not limit a clear; the scissor does both jobs of
        // keeping pixels outside the box untouched.
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        Rlgl.EnableScissorTest();
        Scissor(box);
    }

    private static void Scissor(PixelBox box) => Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);

    private static void SetState(bool blended, bool depthTested)
    {
        // Blended surfaces leave the depth buffer alone, so that one of them does not hide another
        // that is drawn later but lies behind it.
        if (blended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }

        if (depthTested)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    private static void SetAtmosphere(ShaderProgram program, DrawView view)
    {
        var air = view.Atmosphere;
        // The dot product of this ramp with a world position, taken with w = 1, is 0 where the fog
        // starts and 1 where it ends. With the camera at the origin, a start of 20 and an end of
        // 60, a point 40 ahead gives (40 - 20) / 40 = 0.5. The lower bound on the span avoids
        // dividing by zero.
        var fogStart = Vector3.Dot(view.Position, view.Forward) + air.FogStart;
        program.Set("fogRamp", new Vector4(view.Forward, -fogStart) / MathF.Max(air.FogEnd - air.FogStart, 0.001f));
        program.Set("horizon", air.Horizon);
        program.Set("towardsSun", -air.SunDirection.Normalised());
        program.Set("sun", air.Sun);
        program.Set("skyFill", air.SkyFill);
        program.Set("groundFill", air.GroundFill);
        program.Set("rim", air.Rim);
        program.Set("forward", view.Forward);
    }

    /// <summary>The corner and size of the box round a batch, in its own x and y.</summary>
    private static Vector4 ShapeOf(Batch batch)
    {
        // The limits start inside out, so the first vertex replaces both.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        if (batch is MeshBatch { Mesh.Bounds: var bounds })
            (min, max) = (bounds.Min, bounds.Max);
        foreach (var vertex in batch is TriangleBatch triangles ? triangles.Vertices : [])
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Vector4(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Leaves the program in use and returns it, so that the world pass can add the atmosphere to
    /// the same one.
    /// </summary>
    private ShaderProgram Prepare(Batch batch, bool ui, in Matrix4x4 toClip)
    {
        var (kind, material) = (SurfaceKind.Of(batch, ui), batch.Material);
        if (!programs.TryGetValue(kind, out var program))
            programs[kind] = program = kind.Compile();

        if (batch.Texture is { } texture)
            textures[texture].Bind();
        program.Use();
        program.Set("toClip", toClip);
        program.Set("materialColour", material.Colour);
        program.Set("emission", material.GetVector(Material.EmissionName));
        if (material.SpansShape)
        {
            var progress = material.Shading == Shading.Wipe ? Material.WipeName : Material.ShineName;
            program.Set("shape", ShapeOf(batch));
            program.Set("progress", material.GetVector(progress));
            program.Set("secondaryColour", material.GetVector(Material.SecondaryColourName));
        }
        return program;
    }

    private void Paint(Batch batch)
    {
        if (batch is MeshBatch { Material.TwoSided: false })
            Rlgl.EnableBackfaceCulling();
        else
            Rlgl.DisableBackfaceCulling();

        switch (batch)
        {
            case MeshBatch instances:
                // Mirroring reverses the winding of triangles, so the front face is reversed with
                // it and culling still drops the backs. Triangle batches are drawn without culling
                // and need no such care.
                OpenGl.SetFrontFace(clockwise: !instances.Mirrored);
                meshes[instances.Mesh].Draw(instances.Instances, vertexStream);
                break;
            case TriangleBatch triangles:
                Rlgl.EnableVertexArray(triangleLayout);
                // Append runs first and leaves the stream bound, which is the buffer the
                // attributes then refer to. They are described anew for each batch because the
                // offset moves and the buffer may be replaced as it grows. With the offset in the
                // attributes, each batch's indices can count from zero.
                new VertexLayout(0, sizeof(Vertex), vertexStream.Append(triangles.Vertices))
                    .Floats(3)
                    .Floats(2)
                    .Colour();
                OpenGl.DrawTriangles(triangles.Indices.Length, indexStream.Append(triangles.Indices));
                break;
        }
    }

    private void PaintSky(DrawView view, Camera camera)
    {
        var air = view.Atmosphere;
        var half = camera.HalfSizeAt(1);
        // The sine of the elevation, so 30 degrees gives 0.5, kept above zero.
        var topRise = MathF.Max(MathF.Sin(float.DegreesToRadians(air.SkyElevation)), 0.001f);
        SetState(blended: false, depthTested: true);
        sky.Use();
        sky.Set("forward", view.Forward);
        // Scaled by half the view's size at distance 1, so forward plus or minus right and up
        // points through the corners of the picture.
        sky.Set("right", view.Right * half.X);
        sky.Set("up", view.Up * half.Y);
        sky.Set("horizon", air.Horizon);
        sky.Set("sky", new Vector4(air.Sky.R, air.Sky.G, air.Sky.B, topRise));
        Cover();
    }

    private void Cover()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(emptyLayout);
        // Three vertices without any data: the vertex shader has only their numbers to place them
        // by.
        Rlgl.DrawVertexArray(0, 3);
    }
}
