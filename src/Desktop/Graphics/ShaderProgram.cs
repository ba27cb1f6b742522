/*
 * Builds one GPU program from two embedded sources and feeds its uniforms. The constructor
 * compiles the pair and throws if the driver refuses it. Afterwards Use has to come before any
 * Set, because a uniform goes to whichever program is enabled at that moment. Each Set finds its
 * location through a cache keyed by name.
 */
using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>A pair of embedded shaders, compiled with a set of switches. All its values are vectors of four.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        // GLSL wants the version line ahead of everything else, so it is added here and the
        // embedded sources must not bring their own.
        var header = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source(vertexFile), header + Source(fragmentFile));
        // A failed compilation can come back as the library's default shader instead of zero, so
        // both ids count as a refusal.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused {fragmentFile} with:\n{header}");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value)
    {
        // A uniform that the compiled variant does not use has the location -1. Skipping it lets
        // callers set the same names on every variant.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Colour value) => Set(name, value.ToVector());

    // The drawing library multiplies column vectors, and the engine row vectors.
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
