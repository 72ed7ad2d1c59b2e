using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Chests;

/// <summary>
/// The reward chests, closed and open: a field crate with a rounded lid, steel bands and corner caps, a lock plate on
/// its front, painted in the colours of its kind. The open one has its lid swung back on the hinge and its load
/// glowing inside. About a metre long; the chest screen renders them into its pictures.
/// </summary>
public static class ChestModels
{
    private const float Length = 1.0f;
    private const float Height = 0.56f;
    private const float Depth = 0.64f;
    private const float LidRise = 0.26f;

    /// <summary>What glows inside an open chest.</summary>
    public static readonly Material Load = new("ChestLoad") { Emission = Color.Hex("#FFD46A") * 1.1f, Heat = 0.8f };

    private sealed record Look(string Kind, Color Body, Color Lid, Color Trim, Color Plate);

    private static readonly Look[] Looks =
    [
        new("Default", Palette.Olive, Palette.OliveDrab, Palette.Gunmetal, Palette.MarkYellow),
        new("Free", Color.Hex("#3C6E9E"), Color.Hex("#2D5579"), Palette.Steel, Palette.MarkWhite),
        new("Lootbox", Color.Hex("#C06A1E"), Color.Hex("#8E4A12"), Palette.Gunmetal, Palette.MarkYellow),
        new("Gems", Color.Hex("#5E2E93"), Color.Hex("#43206B"), Color.Hex("#C9B6E8"), Color.Hex("#7FDBFF")),
        new("Shop", Color.Hex("#24508A"), Color.Hex("#1A3A66"), Color.Hex("#E0B040"), Color.Hex("#E0B040")),
        new("Bronze", Color.Hex("#8A5530"), Color.Hex("#6A3F22"), Color.Hex("#C98A55"), Color.Hex("#C98A55")),
        new("Silver", Color.Hex("#6E7C88"), Color.Hex("#55616B"), Color.Hex("#D6DEE4"), Color.Hex("#D6DEE4")),
        new("Gold", Color.Hex("#3A2A14"), Color.Hex("#2A1E0E"), Color.Hex("#FFC44A"), Color.Hex("#FFC44A")),
        new("Airpad", Palette.Sand, Palette.Tan, Palette.Gunmetal, Palette.MarkRed),
        new("Pass", Color.Hex("#2F6B3A"), Color.Hex("#22502B"), Palette.Steel, Palette.MarkWhite),
        new("Premium", Color.Hex("#20242A"), Color.Hex("#15181C"), Color.Hex("#FFC44A"), Color.Hex("#FFC44A")),
    ];

    /// <summary>The closed chest of a kind, such as "Chest.Default".</summary>
    public static string Closed(string kind) => "Chest." + kind;

    /// <summary>The open chest of a kind, such as "Chest.Default.Open".</summary>
    public static string Open(string kind) => "Chest." + kind + ".Open";

    public static IEnumerable<ModelEntry> Entries() =>
        Looks.SelectMany(look =>
            new[]
            {
                new ModelEntry(Closed(look.Kind), ModelKind.Prop, () => Build(look, open: false)),
                new ModelEntry(Open(look.Kind), ModelKind.Prop, () => Build(look, open: true)),
            }
        );

    private static SceneObject Build(Look look, bool open)
    {
        // Every chest is a "Chest"; its kind and state keep its meshes apart.
        var rig = new Rig("Chest", open ? look.Kind + ".Open" : look.Kind);
        rig.Part("Body", () => Body(look, open));
        if (open)
            rig.Part("Load", LoadShape, Load);
        // The lid hangs from its hinge along the back edge; open, it swings up and over.
        var hinge = Rig.Pivot(
            rig.Root,
            "Hinge",
            new Vector3(0, Height, -Depth / 2),
            open ? new Vector3(-112, 0, 0) : default
        );
        rig.Part(hinge, "Lid", () => Lid(look));
        return rig.Root;
    }

    private static MeshBuilder Body(Look look, bool open)
    {
        var b = Rig.Paint(look.Body);
        if (open)
        {
            // Open, the walls show their thickness round a dark hold.
            const float wall = 0.05f;
            b.With(look.Body, s => s.BevelBox(new Vector3(0, 0.04f, 0), new Vector3(Length, 0.08f, Depth), 0.02f));
            foreach (var z in new[] { -1f, 1f })
                b.With(look.Body, s =>
                    s.BevelBox(
                        new Vector3(0, Height / 2, z * (Depth - wall) / 2),
                        new Vector3(Length, Height, wall),
                        0.015f
                    )
                );
            foreach (var x in new[] { -1f, 1f })
                b.With(look.Body, s =>
                    s.BevelBox(
                        new Vector3(x * (Length - wall) / 2, Height / 2, 0),
                        new Vector3(wall, Height, Depth),
                        0.015f
                    )
                );
            b.With(Palette.Black, s =>
                s.Box(new Vector3(0, 0.09f, 0), new Vector3(Length - wall * 2, 0.01f, Depth - wall * 2))
            );
        }
        else
        {
            b.With(look.Body, s =>
                s.BevelBox(new Vector3(0, Height / 2, 0), new Vector3(Length, Height, Depth), 0.03f)
            );
        }
        // Two steel bands round the body and a skid under it.
        foreach (var x in new[] { -0.3f, 0.3f })
            b.With(look.Trim, s =>
                s.BevelBox(new Vector3(x, Height / 2, 0), new Vector3(0.08f, Height + 0.01f, Depth + 0.03f), 0.01f)
            );
        b.With(look.Trim, s =>
            s.BevelBox(new Vector3(0, 0.02f, 0), new Vector3(Length + 0.03f, 0.05f, Depth + 0.03f), 0.01f)
        );
        // Corner caps.
        foreach (var x in new[] { -1f, 1f })
        foreach (var z in new[] { -1f, 1f })
            b.With(look.Trim, s =>
                s.BevelBox(
                    new Vector3(x * (Length / 2 - 0.02f), Height / 2, z * (Depth / 2 - 0.02f)),
                    new Vector3(0.09f, Height + 0.02f, 0.09f),
                    0.02f
                )
            );
        // The lock plate and its hasp on the front, and the carrying handles at the ends.
        b.With(look.Plate, s =>
            s.BevelBox(new Vector3(0, Height - 0.14f, Depth / 2 + 0.015f), new Vector3(0.2f, 0.2f, 0.03f), 0.02f)
        );
        b.With(Palette.Black, s =>
            s.Cylinder(
                new Vector3(0, Height - 0.16f, Depth / 2 + 0.02f),
                new Vector3(0, Height - 0.16f, Depth / 2 + 0.04f),
                0.03f,
                8
            )
        );
        foreach (var x in new[] { -1f, 1f })
            b.With(Palette.Black, s =>
                s.BevelBox(
                    new Vector3(x * (Length / 2 + 0.03f), Height * 0.62f, 0),
                    new Vector3(0.04f, 0.05f, 0.26f),
                    0.01f
                )
            );
        return b;
    }

    /// <summary>The rounded lid, hanging forward from the hinge at its back edge.</summary>
    private static MeshBuilder Lid(Look look)
    {
        var b = Rig.Paint(look.Lid);
        var arch = new List<Vector2>();
        const int steps = 8;
        for (var i = 0; i <= steps; i++)
        {
            var a = MathF.PI * i / steps;
            arch.Add(new Vector2(MathF.Cos(a) * Depth / 2, MathF.Sin(a) * LidRise));
        }
        var turn = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, Depth / 2);
        b.Place(turn, s => s.With(look.Lid, l => l.Extrude(arch, -Length / 2, Length / 2, 0.02f)));
        // Bands over the lid, in line with the body's, a rim and the hasp's upper half.
        var band = arch.Select(p => p * 1.04f).ToList();
        foreach (var x in new[] { -0.3f, 0.3f })
            b.Place(turn, s => s.With(look.Trim, l => l.Extrude(band, x - 0.04f, x + 0.04f)));
        foreach (var x in new[] { -1f, 1f })
            b.Place(turn, s =>
                s.With(look.Trim, l => l.Extrude(band, x * Length / 2 - 0.03f, x * Length / 2 + 0.01f * x))
            );
        b.With(look.Plate, s =>
            s.BevelBox(new Vector3(0, 0.03f, Depth + 0.015f), new Vector3(0.14f, 0.1f, 0.03f), 0.015f)
        );
        return b;
    }

    /// <summary>Coins and cards heaped in the hold, which glow as the lid comes up.</summary>
    private static MeshBuilder LoadShape()
    {
        var b = Rig.Paint(Color.Hex("#FFD46A"));
        b.Ball(new Vector3(0, Height - 0.1f, 0), new Vector3(Length * 0.42f, 0.16f, Depth * 0.36f), 10, 4);
        b.With(Color.White, s =>
            s.BevelBox(new Vector3(-0.18f, Height + 0.02f, 0.02f), new Vector3(0.16f, 0.22f, 0.02f), 0.01f)
        );
        b.With(Color.Hex("#7FDBFF"), s =>
            s.BevelBox(new Vector3(0.16f, Height + 0.01f, -0.04f), new Vector3(0.15f, 0.2f, 0.02f), 0.01f)
        );
        return b;
    }
}
