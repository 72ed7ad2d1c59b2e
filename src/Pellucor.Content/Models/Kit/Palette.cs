/*
 * Holds the fixed colours that shapes are painted with, each parsed once from a red-green-blue hex
 * string when the class is first used. Livery groups some of them into sides, and a MeshBuilder
 * stores its current paint with each triangle and copies it to the three corners in ToMesh. Rig
 * then caches the finished mesh, so a colour is baked into the model rather than looked up at
 * drawing time. MeshBuilder.Partition sorts triangles by colour alone, so two entries given the
 * same value could no longer be told apart there.
 */
namespace Pellucor.Content.Models.Kit;

/// <summary>The colours of the models: military paints, metals, markings, and the world's natural colours.</summary>
public static class Palette
{
    // Air forces.
    public static readonly Color AirGrey = Color.Hex("#8C959C");
    public static readonly Color LightGrey = Color.Hex("#B4BAC0");
    public static readonly Color DarkGrey = Color.Hex("#4A5258");
    public static readonly Color Gunship = Color.Hex("#5E666B");
    public static readonly Color NavyGrey = Color.Hex("#6F7E8C");
    public static readonly Color DroneWhite = Color.Hex("#D6D9D6");
    public static readonly Color Olive = Color.Hex("#5B6236");
    public static readonly Color OliveDrab = Color.Hex("#4B5230");
    public static readonly Color Forest = Color.Hex("#3E4A32");
    public static readonly Color Sand = Color.Hex("#B59F72");
    public static readonly Color Tan = Color.Hex("#9C8659");
    public static readonly Color Brown = Color.Hex("#6A5236");
    public static readonly Color Trainer = Color.Hex("#C9CDD0");

    // Ground forces of the enemy and of the player's side.
    public static readonly Color EnemyGreen = Color.Hex("#56603A");
    /// <summary>
    /// The Dark of Livery.Enemy, about 69% of EnemyGreen in each channel (86, 96, 58 becomes 59,
    /// 66, 40), which keeps the hue while darkening it.
    /// </summary>
    public static readonly Color EnemyDark = Color.Hex("#3B4228");
    /// <summary>
    /// The Main of Livery.Friendly. Rig caches meshes by model and variant, so a model built in
    /// both liveries needs a variant name for one of them, or the second would get the first one's
    /// paint.
    /// </summary>
    public static readonly Color FriendlySand = Color.Hex("#A89468");
    public static readonly Color FriendlyDark = Color.Hex("#7A6A48");

    // Details.
    public static readonly Color Black = Color.Hex("#1C1F22");
    public static readonly Color Rubber = Color.Hex("#26282A");
    public static readonly Color Steel = Color.Hex("#6B7075");
    public static readonly Color Gunmetal = Color.Hex("#3A3F44");
    public static readonly Color Glass = Color.Hex("#27445A");
    public static readonly Color GlassGold = Color.Hex("#8C6A2E");
    public static readonly Color Sensor = Color.Hex("#1A2530");
    public static readonly Color Exhaust = Color.Hex("#3A3430");
    public static readonly Color Rotor = Color.Hex("#2E3236");

    // Markings.
    public static readonly Color MarkRed = Color.Hex("#B8332B");
    public static readonly Color MarkBlue = Color.Hex("#2F4F8F");
    public static readonly Color MarkWhite = Color.Hex("#E6E6E0");
    public static readonly Color MarkYellow = Color.Hex("#D9A521");
    public static readonly Color Orange = Color.Hex("#D2691E");
    public static readonly Color FriendlyMark = Color.Hex("#E8A317");

    // Wreck.
    public static readonly Color Char = Color.Hex("#2A2624");
    /// <summary>
    /// Lighter than Char despite its name: 61, 55, 51 against 42, 38, 36.
    /// </summary>
    public static readonly Color Soot = Color.Hex("#3D3733");
    public static readonly Color Rust = Color.Hex("#6B3F26");

    // Buildings and nature.
    public static readonly Color Plaster = Color.Hex("#C9BBA0");
    public static readonly Color Brick = Color.Hex("#8E4D3A");
    public static readonly Color RoofRed = Color.Hex("#8A3B2C");
    public static readonly Color RoofGrey = Color.Hex("#5C6166");
    public static readonly Color Concrete = Color.Hex("#9A9890");
    public static readonly Color Wood = Color.Hex("#7A5A3A");
    public static readonly Color DarkWood = Color.Hex("#4F3A26");
    public static readonly Color Leaf = Color.Hex("#4E6B2E");
    public static readonly Color DarkLeaf = Color.Hex("#35502A");
    public static readonly Color Pine = Color.Hex("#2F4A30");
    public static readonly Color Bark = Color.Hex("#5A4530");
    public static readonly Color Stone = Color.Hex("#7D7A72");
    public static readonly Color Canvas = Color.Hex("#7F7654");
    public static readonly Color Flesh = Color.Hex("#C08A68");
    public static readonly Color Water = Color.Hex("#3D5D6E");
    public static readonly Color FreshLeaf = Color.Hex("#7FA33E");
    public static readonly Color AutumnLeaf = Color.Hex("#B8702A");
    /// <summary>
    /// Leans to blue (228, 233, 236), where MarkWhite leans to yellow (230, 230, 224).
    /// </summary>
    public static readonly Color Snow = Color.Hex("#E4E9EC");
}
