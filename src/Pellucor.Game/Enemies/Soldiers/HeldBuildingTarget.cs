using Pellucor.Game.Battle;

namespace Pellucor.Game.Enemies;

/// <summary>
/// The target of a building that stands as its held pieces, as a building with men on its roof does a second into the
/// level. Breaking it into held pieces destroys nothing; it counts as destroyed once a blast has set enough of its
/// pieces loose that it is plainly down.
/// </summary>
public sealed class HeldBuildingTarget : Component
{
    /// <summary>The share of the pieces that must be loose for the building to count as down.</summary>
    public const float DownShare = 0.2f;

    public required Destructible Building { get; init; }

    public required DemolitionEvent Target { get; init; }

    /// <summary>Whether so many of the pieces are loose that the building is down.</summary>
    public static bool IsDown(int loose, int pieces) => pieces > 0 && loose >= DownShare * pieces;

    protected override void OnEnable() => Fragment.Released += Check;

    protected override void OnDisable() => Fragment.Released -= Check;

    private void Check(Fragment piece)
    {
        if (!ReferenceEquals(piece.Source, Building) || !Target.IsAlive)
            return;
        var fragments = Building.Fragments;
        var loose = 0;
        foreach (var fragment in fragments)
            if (!fragment.IsHeld)
                loose++;
        if (!IsDown(loose, fragments.Count))
            return;
        Target.LocalMethod(null);
        // The unit stays, as the rubble's holder, so its marker must go by hand.
        if (Owner.Get<Battle.Target>() is { } marker)
            marker.Enabled = false;
    }
}
