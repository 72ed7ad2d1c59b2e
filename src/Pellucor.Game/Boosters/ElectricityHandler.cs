using Pellucor.Game.Foundation;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The electricity booster's strike on the enemies: while it lasts every enemy weapon and route follower freezes.
/// Raised with true when the strike lands and with false when it has run out.
/// </summary>
#pragma warning disable CA1003, CA1711, CA2211 // A plain static notification, as every enemy subscribes to it.
public sealed class ElectricityHandler : SingletonMB<ElectricityHandler>
{
    /// <summary>The name of the effect object put on a frozen enemy.</summary>
    public const string EffectName = "ElectricityFX";

    public static Action<bool>? OnElectricity;

    static ElectricityHandler() => Runtime.OnReset(() => OnElectricity = null);

    /// <summary>Builds the effect shown on a frozen enemy.</summary>
    public Template? ElectricityFX { get; set; }

    /// <summary>Puts the electricity effect under the target at its origin, once; nothing without a handler.</summary>
    public static void AddFX(SceneObject target)
    {
        if (Instance?.ElectricityFX is not { } template)
            return;
        foreach (var child in target.Children)
            if (child.Name == EffectName)
                return;
        var effect = template.Spawn(target.Transform.Position, target.Transform.Rotation, target.Transform);
        effect.Name = EffectName;
        effect.SetActive(true);
    }
}
