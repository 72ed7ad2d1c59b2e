namespace Pellucor.Engine.Graphics;

/// <summary>A feature that can show the old-television look.</summary>
public interface ICrtEffect
{
    void SetCrtValue(bool value);
}
