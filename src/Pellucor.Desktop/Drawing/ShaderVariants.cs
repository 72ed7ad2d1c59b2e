namespace Pellucor.Desktop.Drawing;

/// <summary>The variants of one shader pair, compiled on first use and kept.</summary>
internal sealed class ShaderVariants(string folder, string vertex, string fragment) : IDisposable
{
    private readonly Dictionary<string, ShaderProgram> programs = [];

    public ShaderProgram Get(params string[] defines)
    {
        var key = string.Join(' ', defines);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new ShaderProgram(folder, vertex, fragment, defines);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }
}
