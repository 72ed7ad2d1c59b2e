using Pellucor.Content.Landscapes;
using Pellucor.Content.Models.Kit;
using Pellucor.Game.Enemies;

namespace Pellucor.Content.Units;

/// <summary>
/// What a battlefield with soldiers needs once: the trench cutter on its ground, the ground checks of men on roofs,
/// and the scene's two blood pools.
/// </summary>
public static class InfantryField
{
    private static readonly Color Blood = Color.Hex("#5A0E0C");
    private static readonly Color DarkBlood = Color.Hex("#3E0908");

    public static void Prepare(Scene scene, Landscape landscape)
    {
        landscape.Ground.Owner.Add(new DynamicCollider { _layerIndex = LandscapeLayers.Ground });
        var infantry = scene.Add(new SceneObject("Infantry"));
        infantry.Add(new SoldierInitializer());
        var death = new SceneObject("DeathBloodPool", infantry);
        death.Add(
            new DeathBloodPoolManager { TemplateObject = Splat("DeathBlood", 1.3f), bloodType = BloodManagerType.Death }
        );
        var drips = new SceneObject("DrippingBloodPool", infantry);
        drips.Add(
            new DeathBloodPoolManager
            {
                TemplateObject = Splat("DrippingBlood", 0.45f),
                bloodType = BloodManagerType.Dripping,
            }
        );
    }

    /// <summary>A dark, ragged pool that spreads on the ground below where it is put.</summary>
    private static Template Splat(string name, float size) => new(name, () =>
        {
            var item = new SceneObject(name);
            var pool = new Rig("Blood").Part(item, "Pool", Pool, Surfaces.Cold);
            item.Add(new BloodSplat { Splat = pool, Size = size });
            return item;
        });

    private static MeshBuilder Pool()
    {
        var b = Rig.Paint(Blood);
        var random = new Random(7);
        const int points = 11;
        var rim = new Vector3[points];
        for (var i = 0; i < points; i++)
        {
            var angle = MathF.Tau * i / points;
            var radius = 0.7f + 0.3f * (float)random.NextDouble();
            rim[i] = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
        }
        for (var i = 0; i < points; i++)
            b.Triangle(Vector3.Zero, rim[(i + 1) % points], rim[i]);
        b.With(DarkBlood, s =>
        {
            for (var i = 0; i < points; i += 2)
                s.Triangle(
                    new Vector3(0, 0.005f, 0),
                    rim[(i + 1) % points] * 0.5f + Vector3.UnitY * 0.005f,
                    rim[i] * 0.5f + Vector3.UnitY * 0.005f
                );
        });
        return b;
    }
}
