/*
 * Covers the lifetime of UI materials: shared ones are created on demand and kept, and a destroyed
 * one is replaced on the next request. The second test follows a material from an Image into the
 * draw list.
 */
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class SharedUIMaterialTests : GameTest
{
    [Fact]
    public void Each_shared_material_is_made_once_shared_and_made_again_after_it_was_given_up()
    {
        var shine = SharedUIMaterial.GetButtonEffectsMaterial();
        var blur = SharedUIMaterial.GetUIBlurMaterial();
        Assert.Same(shine, SharedUIMaterial.GetButtonEffectsMaterial());
        Assert.Same(blur, SharedUIMaterial.GetUIBlurMaterial());
        Assert.NotEqual(shine.Shader, blur.Shader);

        blur.Destroy();
        // Only the destroyed material is replaced: the new blur object uses the same shader, and
        // the button material keeps its identity.
        var again = SharedUIMaterial.GetUIBlurMaterial();
        Assert.NotSame(blur, again);
        Assert.Equal(blur.Shader, again.Shader);
        Assert.Same(shine, SharedUIMaterial.GetButtonEffectsMaterial());
    }

    [Fact]
    public void A_graphic_hands_its_material_to_the_painter_until_the_material_is_given_up()
    {
        var material = new UiMaterial("blur");
        Image? image = null;
        SceneManager.Open("Menu", scene =>
        {
            var canvas = scene.Add(Canvas.Create("Test"));
            var node = new SceneObject("Backdrop", canvas);
            node.Add(new Rect()).Stretch();
            image = node.Add(new Image { Picture = SolidPicture.Instance, Material = material });
        });
        Runtime.Step(1);
        Assert.Contains(UiDrawList.Build().Quads, quad => ReferenceEquals(quad.Material, material));

        material.Destroy();
        // No step runs after Destroy, so the list leaves the material out as it is built, even
        // though the Image still refers to it.
        Assert.DoesNotContain(UiDrawList.Build().Quads, quad => quad.Material is not null);
    }
}
