namespace Pellucor.Engine.Physics;

/// <summary>What moves a ragdoll's bones.</summary>
public enum RagdollState
{
    /// <summary>The animation: bones are kinematic bodies that follow their transforms and push what they meet.</summary>
    Animated,

    /// <summary>Physics: the bones fall limp, held together by their joints.</summary>
    Dead,

    /// <summary>Nothing: the bones keep the pose they had and still block casts and bodies.</summary>
    Frozen,
}
