/*
 * Lists a light's shadow modes; an unset value is None.
 */
namespace Pellucor.Engine.Graphics;

public enum LightShadows
{
    None,
    Hard,
    Soft,
}
