using System.ComponentModel.DataAnnotations;
using Pellucor.Content.Landscapes;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Levels;

/// <summary>
/// One mission as a designer writes it in assets/levels: the ground it is fought over, its light and start text, and
/// the units that hold it. Positions are metres on the ground, [x, z], round the battle's middle at the origin; the
/// battle camera looks along +z.
/// </summary>
public sealed record LevelFile
{
    /// <summary>A short name for the designer; the player sees the start text.</summary>
    public string Name { get; init; } = "";

    /// <summary>The landscape that the battle is fought over.</summary>
    public LandscapeKind Scene { get; init; }

    /// <summary>A fixed season, or the game's rotation of seasons.</summary>
    public LevelSeason Season { get; init; } = LevelSeason.Rotation;

    public TimeOfDay Time { get; init; }

    /// <summary>The landscape's seed: where its trees, houses and craters fall.</summary>
    [Range(0, int.MaxValue)]
    public int Seed { get; init; } = 1;

    public LevelStartingText.StartText StartText { get; init; }

    /// <summary>The aircraft that the level is flown with; the special ones have their own scenes.</summary>
    public LevelMode Mode { get; init; }

    /// <summary>Where the sight opens, [x, z]; the square that the aim may roam is centred on it.</summary>
    public float[] Sight { get; init; } = [0, 0];

    /// <summary>Scales what every target pays; later levels pay more.</summary>
    [Range(0, 100)]
    public float Reward { get; init; } = 1;

    public List<LevelRoute> Routes { get; init; } = [];

    public List<LevelGroup> Groups { get; init; } = [];

    public List<LevelConvoy> Convoys { get; init; } = [];

    public List<LevelUnit> Units { get; init; } = [];

    public List<LevelAmbush> Ambushes { get; init; } = [];

    /// <summary>A turret level's drones to shoot down for the win.</summary>
    [Range(1, 10_000)]
    public int Drones { get; init; } = Game.Aircraft.Turret.DroneWave.DefaultQuota;

    /// <summary>A turret level's attack, wave by wave in order of start; none sends the steady stream.</summary>
    public List<Game.Aircraft.Turret.DroneWave> Waves { get; init; } = [];
}
