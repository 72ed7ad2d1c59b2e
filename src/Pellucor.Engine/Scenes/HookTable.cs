/*
 * Reflects over a component type once and caches the flags of the hooks it overrides.
 */
using System.Reflection;

namespace Pellucor.Engine.Scenes;

/// <summary>Finds once per type which hooks it overrides, so that the loop calls no empty ones.</summary>
internal static class HookTable
{
    private static readonly Dictionary<Type, Hook> Known = [];

    public static Hook For(Type type)
    {
        // Dictionary does not support reads during a write, so lookup and fill share one lock.
        lock (Known)
        {
            if (Known.TryGetValue(type, out var hooks))
                return hooks;
            // Overriding only OnStart and OnUpdate gives 1 | 4 = 5.
            hooks =
                Overrides(type, nameof(Component.OnStart), Hook.Start)
                | Overrides(type, nameof(Component.OnPhysicsStep), Hook.PhysicsStep)
                | Overrides(type, nameof(Component.OnUpdate), Hook.Update)
                | Overrides(type, nameof(Component.OnLateUpdate), Hook.LateUpdate);
            Known[type] = hooks;
            return hooks;
        }
    }

    /// <summary>
    /// DeclaringType is the most derived class that declares the method, so an override inherited
    /// from an intermediate base counts too.
    /// </summary>
    private static Hook Overrides(Type type, string name, Hook hook) =>
        type.GetMethod(
            name,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes
        )?.DeclaringType == typeof(Component)
            ? Hook.None
            : hook;
}
