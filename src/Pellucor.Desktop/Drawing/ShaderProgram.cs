using Raylib_cs;

namespace Pellucor.Desktop.Drawing;

/// <summary>
/// A GLSL 330 program read from the shader folder; "#include common" pulls in the shared sky and fog code, and each
/// define is set after the version line, so that one source gives lean variants without branches the card would run
/// both sides of. Uniform locations are looked up once by name.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    /// <summary>Every shader file that the renderer reads.</summary>
    public static IReadOnlyList<string> Files { get; } =
    [
        "common.glsl",
        "bloom.fs",
        "depth.fs",
        "depth.vs",
        "effects.fs",
        "effects.vs",
        "fullscreen.vs",
        "lit.fs",
        "lit.vs",
        "post.fs",
        "sky.fs",
    ];

    /// <summary>Checks before the start that every shader file is there and reads; false with one line a problem.</summary>
    public static bool TryCheck(string folder, out string problem)
    {
        var problems = new List<string>();
        foreach (var name in Files)
        {
            var path = Path.Combine(folder, name);
            try
            {
                _ = Engine.Storage.AtomicFile.ReadText(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                problems.Add($"The shader cannot be used: {path}: {exception.Message}.");
            }
        }
        problem = string.Join("\n", problems);
        return problems.Count == 0;
    }

    public ShaderProgram(string folder, string vertex, string fragment, params string[] defines)
    {
        var common = File.ReadAllText(Path.Combine(folder, "common.glsl"));
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        string Read(string name) =>
            File.ReadAllText(Path.Combine(folder, name))
                .Replace("#version 330\n", header, StringComparison.Ordinal)
                .Replace("#include common", common, StringComparison.Ordinal);
        shader = Raylib.LoadShaderFromMemory(Read(vertex), Read(fragment));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertex} and {fragment} did not compile.");
        Name = fragment;
    }

    public string Name { get; }

    public uint Id => shader.Id;

    public void Use() => Rlgl.EnableShader(shader.Id);

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, int value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, Vector2 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Engine.Graphics.Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>Takes a matrix in the row-vector convention; the shaders multiply column vectors.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    /// <summary>Binds a texture to a slot and points the sampler at it.</summary>
    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Set(name, slot);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
