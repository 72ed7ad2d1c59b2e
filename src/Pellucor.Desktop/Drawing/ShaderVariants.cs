namespace Pellucor.Desktop.Drawing;

/// <summary>The variants of one shader pair, compiled on first use and kept.</summary>
internal sealed class ShaderVariants(string folder, string vertex, string fragment) : IDisposable
{
    private readonly Dictionary<string, ShaderProgram> programs = [];

    // Callers choose a variant every draw and keep one array of defines per variant; finding it again by the array
    // itself spares joining the names each time.
    private readonly Dictionary<string[], ShaderProgram> byArray = new(ReferenceEqualityComparer.Instance);

    /// <summary>The variant with these defines; pass the same array each time, not a new one.</summary>
    public ShaderProgram Get(string[] defines)
    {
        if (byArray.TryGetValue(defines, out var known))
            return known;
        var key = string.Join(' ', defines);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new ShaderProgram(folder, vertex, fragment, defines);
        byArray[defines] = program;
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }
}
