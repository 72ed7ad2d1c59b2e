namespace Pellucor.Engine.Graphics;

/// <summary>A component that draws developers' line work when a tool asks it to, while <see cref="Gizmos"/> is on.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos();
}
