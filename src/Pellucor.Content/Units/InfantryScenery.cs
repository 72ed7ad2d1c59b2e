/*
 * Builds a pallet of six fuel drums that explodes when its trigger is struck. FuelDrums gathers
 * the drawn mesh, a trigger box, a bomb and an inactive fireball under one parent, then wires them
 * together through two components on the trigger. Drums shapes the mesh.
 */
using Pellucor.Content.Effects;
using Pellucor.Content.Models.Kit;
using Pellucor.Game.Enemies;

namespace Pellucor.Content.Units;

/// <summary>What dresses a held position and joins in when it is hit: a dump of fuel drums that goes up in a fireball.</summary>
public static class InfantryScenery
{
    private static readonly Color Drum = Color.Hex("#5E6B3A");
    private static readonly Color RedDrum = Color.Hex("#8A2E22");
    private static readonly Color Pallet = Color.Hex("#7A6446");

    public static SceneObject FuelDrums()
    {
        var dump = new SceneObject("FuelDrums");
        new Rig("FuelDrums").Part(dump, "Drums", Drums, Surfaces.Sunlit);
        // The trigger stands clear of the ground, so that only what strikes the drums sets them off.
        var trigger = new SceneObject("Fuse", dump) { Layer = UnitLayers.Triggers };
        trigger.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2.2f, 1.0f, 1.6f),
                Center = new Vector3(0, 0.65f, 0),
            }
        );
        var blast = new SceneObject("Blast", dump) { Tag = "Bomb", Layer = UnitLayers.Triggers };
        blast.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        var bomb = blast.Add(new Bomb { Damage = 30, Range = 7 });
        var fireball = EffectCatalogue.Template(EffectNames.GroundLarge).Build();
        fireball.Transform.SetParent(dump.Transform, keepWorldPosition: false);
        fireball.SetActive(false);
        trigger.Add(new TriggerExplosion { bomb = bomb, Feedback = fireball.Get<FeedbackPlayer>() });
        // Only the mesh is hidden: the bomb and fireball are its siblings, so they stay active.
        // The name must match the part added above, or the lookup finds nothing.
        trigger.Add(new HideOnContact { Hidden = dump.FindChild("Drums")! });
        return dump;
    }

    private static MeshBuilder Drums()
    {
        var b = Rig.Paint(Pallet);
        b.Box(new Vector3(0, 0.06f, 0), new Vector3(2.2f, 0.12f, 1.5f));
        for (var i = 0; i < 6; i++)
        {
            // Three columns by two rows, using whole-number division: i = 4 gives column 1, row 1,
            // so x = 0 and z = 0.36.
            var at = new Vector3(-0.75f + i % 3 * 0.75f, 0.12f, -0.36f + i / 3 * 0.72f);
            b.Paint = i == 4 ? RedDrum : Drum;
            b.Cylinder(at, at + new Vector3(0, 0.88f, 0), 0.3f, 10);
            b.Paint = Palette.Black;
            // The bands' radius exceeds the drum's by 0.01; at 0.3 or less they would not stand
            // out from its side.
            b.Cylinder(at + new Vector3(0, 0.3f, 0), at + new Vector3(0, 0.34f, 0), 0.31f, 10);
            b.Cylinder(at + new Vector3(0, 0.6f, 0), at + new Vector3(0, 0.64f, 0), 0.31f, 10);
        }
        return b;
    }
}
