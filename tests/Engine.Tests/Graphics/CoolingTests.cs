/*
 * Covers three things around mesh renderers: Cooling, which lowers the heat of a wreck's materials
 * over time, the switch to a far mesh by distance, and the picture of a model taken without a
 * window. The renderers share one static triangle, since only its identity matters here. The
 * engine is reset before and after each test.
 */
namespace Pellucor.Engine.Tests.Graphics;

public sealed class CoolingTests : IDisposable
{
    private static readonly Mesh Triangle = new(
        "Tri",
        [Vector3.Zero, Vector3.UnitY, Vector3.UnitX],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [Color.White, Color.White, Color.White],
        [0, 1, 2]
    );

    public CoolingTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_wreck_cools_from_white_hot_to_dull_grey_over_its_seconds_on_materials_of_its_own()
    {
        var hot = new Material("Hot") { Heat = 1, ThermalGlow = Color.White };
        var scene = SceneManager.Open("Test");
        var wreck = scene.Add(new SceneObject("Wreck"));
        var hull = wreck.Add(new MeshRenderer { Mesh = Triangle, Material = hot });
        // The turret is a child with its own renderer and shares the hot material, so the test
        // also shows that cooling reaches down the tree.
        var turret = new SceneObject("Turret", wreck).Add(new MeshRenderer { Mesh = Triangle, Material = hot });
        var cooling = wreck.Add(new Cooling { Seconds = 2 });

        for (var frame = 0; frame < 60; frame++)
            Runtime.Step();
        // Halfway through the two seconds the heat lies between its start at 1 and its end at the
        // cool colour's red.
        Assert.InRange(hull.Material.Heat, 0.55f, 0.7f);
        // This brings the total to 2.5 seconds, past the end, where the values must stay put and
        // the component has switched itself off.
        for (var frame = 0; frame < 90; frame++)
            Runtime.Step();

        Assert.Equal(cooling.CoolColor.R, hull.Material.Heat, 0.001f);
        Assert.Equal(cooling.CoolColor, turret.Material.ThermalGlow);
        Assert.False(cooling.Enabled);
        // The shared material is still hot, so the cooling was done on copies and other users of
        // it are not affected.
        Assert.Equal(1, hot.Heat);
    }

    [Fact]
    public void A_far_mesh_takes_over_from_its_distance_and_a_renderer_without_one_keeps_its_mesh()
    {
        // It has the same shape as the triangle, so the two can be told apart only by reference,
        // which is what Assert.Same compares.
        var far = new Mesh(
            "Far",
            [Vector3.Zero, Vector3.UnitY, Vector3.UnitX],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [Color.White, Color.White, Color.White],
            [0, 1, 2]
        );
        var tree = new MeshRenderer
        {
            Mesh = Triangle,
            FarMesh = far,
            FarDistance = 200,
        };
        var pole = new MeshRenderer { Mesh = Triangle };

        Assert.Same(Triangle, tree.MeshAt(199));
        // The far distance itself already belongs to the far mesh.
        Assert.Same(far, tree.MeshAt(200));
        Assert.Same(Triangle, pole.MeshAt(5000));
    }

    [Fact]
    public void Without_a_window_a_model_picture_is_blank_and_of_the_asked_size()
    {
        var model = new SceneObject("Model");
        model.Add(new MeshRenderer { Mesh = Triangle });

        var picture = ModelSnapshot.Render(model, 96, 48);

        Assert.Equal((96, 48), (picture.Width, picture.Height));
        Assert.Equal(Color.Clear, picture.GetPixel(10, 10));
        // A width of zero is refused with an exception, not answered with an empty picture.
        Assert.Throws<ArgumentOutOfRangeException>(() => ModelSnapshot.Render(model, 0, 48));
    }
}
