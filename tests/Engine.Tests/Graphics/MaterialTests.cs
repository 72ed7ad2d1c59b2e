/*
 * Checks that a material can be reached both by shader property names and by its own slots, and
 * that copies stand apart from their source. Known names write through to slots such as Tint or
 * Heat, while unknown ones are kept under their own name. Copy, SeeThrough and a renderer's
 * OwnMaterials each yield separate materials, so the tests change or inspect one side and then
 * look at the other.
 */
namespace Pellucor.Engine.Tests.Graphics;

public sealed class MaterialTests : IDisposable
{
    public MaterialTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData("_Color")]
    [InlineData("_BaseColor")]
    [InlineData("_EmissionColor")]
    [InlineData("_EmissionColor2")]
    [InlineData("_FLIRColor")]
    [InlineData("_Custom")]
    public void Named_colours_read_back_what_was_written_and_known_names_reach_the_slots(string name)
    {
        var material = new Material("Paint");
        var color = new Color(0.2f, 0.4f, 0.6f, 0.8f);

        material.SetColor(name, color);

        Assert.True(material.HasProperty(name));
        Assert.Equal(color, material.GetColor(name));
        // Several names lead to one slot, so both base names must show in Tint and both thermal
        // names in ThermalGlow. A name without a slot compares the colour with itself, and for it
        // only the read-back above counts.
        var slot = name switch
        {
            "_Color" or "_BaseColor" => material.Tint,
            "_EmissionColor" => material.Emission,
            "_EmissionColor2" or "_FLIRColor" => material.ThermalGlow,
            _ => color,
        };
        Assert.Equal(color, slot);
    }

    [Fact]
    public void Floats_and_keywords_reach_their_slots_and_unknown_names_are_absent_until_set()
    {
        var material = new Material("Paint");
        Assert.False(material.HasProperty("_Wobble"));

        // Setting this one float to 1 changes both the surface and the render queue, which are
        // checked together below.
        material.SetFloat("_Surface", 1);
        material.SetFloat("_Smoothness", 0.7f);
        material.SetFloat("_Heat", 1);
        material.SetFloat("_Wobble", 3);
        material.EnableKeyword("_EMISSION");

        Assert.Equal(MaterialSurface.Transparent, material.Surface);
        Assert.Equal(Material.TransparentQueue, material.RenderQueue);
        Assert.Equal((0.7f, 1f, 3f), (material.Smoothness, material.Heat, material.GetFloat("_Wobble")));
        Assert.True(material.IsKeywordEnabled("_EMISSION"));
        material.DisableKeyword("_EMISSION");
        Assert.False(material.IsKeywordEnabled("_EMISSION"));
    }

    [Fact]
    public void A_copy_carries_every_slot_property_and_keyword_and_then_changes_alone()
    {
        var original = new Material("Paint")
        {
            Tint = Color.Hex("#5E6B3C"),
            Heat = 0.9f,
            HeightReveal = 2,
        };
        original.SetColor("_Stripe", Color.White);
        original.SetFloat("_Wear", 0.3f);
        original.EnableKeyword("_DECALS");
        original.RenderQueue = 2500;

        // The copy is changed in a slot, a float and a keyword, one of each kind of storage, so
        // that any of them still shared would show in the original.
        var copy = original.Copy();
        copy.Tint = Color.Black;
        copy.SetFloat("_Wear", 1);
        copy.DisableKeyword("_DECALS");

        // These values were left alone after copying, so they show what was carried over,
        // including a queue set by hand.
        Assert.Equal((0.9f, 2f, 2500), (copy.Heat, copy.HeightReveal!.Value, copy.RenderQueue));
        Assert.Equal(Color.White, copy.GetColor("_Stripe"));
        Assert.Equal(Color.Hex("#5E6B3C"), original.Tint);
        Assert.Equal(0.3f, original.GetFloat("_Wear"));
        Assert.True(original.IsKeywordEnabled("_DECALS"));
    }

    [Fact]
    public void The_see_through_preview_is_three_quarters_opaque_matte_and_glows_faintly_in_its_own_tint()
    {
        var paint = new Material("Paint") { Tint = new Color(0.5f, 1, 0), Smoothness = 0.8f };

        var preview = paint.SeeThrough();

        Assert.NotSame(paint, preview);
        Assert.True(preview.IsTransparent);
        Assert.Equal(0.75f, preview.Opacity);
        Assert.Equal(0, preview.Smoothness);
        // The glow is a fifth of the see-through tint: 0.5 and 1 become 0.1 and 0.2, and the alpha
        // of 0.75 becomes 0.15.
        Assert.Equal(new Color(0.1f, 0.2f, 0, 0.15f), preview.Emission);
        Assert.True(preview.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON"));
        Assert.Equal(3000, preview.RenderQueue);
        // The preview must leave the paint itself solid.
        Assert.False(paint.IsTransparent);
    }

    [Fact]
    public void A_renderer_shares_its_materials_until_it_asks_for_its_own_copies_once()
    {
        var shared = new Material("Shared");
        var mesh = new Mesh(
            "Tri",
            [Vector3.Zero, Vector3.UnitY, Vector3.UnitX],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [Color.White, Color.White, Color.White],
            [0, 1, 2]
        );
        // Two renderers use the same material, so copies made for the first can be checked against
        // the second.
        var first = new MeshRenderer { Mesh = mesh, Materials = [shared, Material.Default] };
        var second = new MeshRenderer { Mesh = mesh, Material = shared };

        var own = first.OwnMaterials();

        Assert.Equal(2, own.Count);
        Assert.NotSame(shared, own[0]);
        // A second request returns the copy already made; a fresh one each time would lose changes
        // made to the earlier copy.
        Assert.Same(own[0], first.OwnMaterial());
        Assert.Same(shared, second.Material);
        // An empty list is refused, so a renderer cannot be left without a material this way.
        Assert.Throws<ArgumentException>(() => first.Materials = []);
    }
}
