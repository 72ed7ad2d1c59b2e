namespace Pellucor.Engine.UI;

/// <summary>
/// How the window's painter lays a graphic's picture down, by the name of an interface shader in the shader folder
/// ("ui-NAME.fs"): one that sweeps a shine across a button, or one that blurs the view behind a popup's backdrop.
/// A graphic without one is drawn plainly. The same material is shared by every graphic that uses it.
/// </summary>
public sealed class UiMaterial(string shader)
{
    public string Shader { get; } = shader;

    /// <summary>Set once the material is given up; whoever shares it makes a new one.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;
}
