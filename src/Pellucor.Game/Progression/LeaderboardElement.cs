namespace Pellucor.Game.Progression;

/// <summary>One kind of target on the scoreboards, with the player's kills of it.</summary>
public sealed class LeaderboardElement
{
    public LeaderboardElement() { }

    public LeaderboardElement(LeaderboardElement other)
    {
        ArgumentNullException.ThrowIfNull(other);
        TargetType = other.TargetType;
        Name = other.Name;
        Icon = other.Icon;
        Scale = other.Scale;
        KillAmount = other.KillAmount;
        SurvivalTime = other.SurvivalTime;
    }

    /// <summary>The name of the target kind, as the kill-counter record keys it ("Tank", "Soldier", ...).</summary>
    public string TargetType { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>The icon, by name.</summary>
    public string Icon { get; set; } = "";

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Lifetime kills, or one level's kills in a scoreboard's copy.</summary>
    public int KillAmount { get; set; }

    public float SurvivalTime { get; set; }
}
