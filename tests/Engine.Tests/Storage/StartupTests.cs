/*
 * Checks Startup.TryOpenData, which claims the data folder, loads the data assets and gives a
 * reason when it refuses. Each test first writes one asset, planes/drone.json, into a temporary
 * assets folder. The claim is held in static state, so CleanUp has to release it before the
 * folders are deleted.
 */
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

public sealed class StartupTests : EngineTest
{
    private readonly TempFolder data = new();
    private readonly TempFolder assets = new();

    /// <summary>
    /// Ties Plane to the folder "planes", where Write puts its file; the asset's name, "drone", is
    /// the file name without its ending.
    /// </summary>
    public StartupTests() => DataAssets.Register<Plane>("planes");

    protected override void CleanUp()
    {
        DataFolder.Release();
        DataFolder.Use(TestDataFolder.Path);
        data.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void The_start_claims_the_folder_and_loads_the_data()
    {
        Write("""{ "Speed": 40 }""");

        Assert.True(Startup.TryOpenData(data.Path, out var problem, assets.Path), problem);

        Assert.True(DataFolder.IsClaimed);
        Assert.Equal(data.Path, DataFolder.Path);
        Assert.Equal(40, DataAssets.Get<Plane>("drone").Speed);
    }

    [Fact]
    public void A_second_copy_or_a_faulty_asset_refuses_the_start_with_its_reason()
    {
        Write("""{ "Sped": 40 }""");
        // The asset is faulty already, yet the answer is about the other copy, so the folder is
        // claimed before assets are loaded. Once the lock is freed, the same call gets as far as
        // the asset.
        using (DataFolder.Lock(data.Path))
        {
            Assert.False(Startup.TryOpenData(data.Path, out var busy, assets.Path));
            Assert.Equal($"Another copy of Pellucor is already running on {data.Path}.", busy);
        }

        Assert.False(Startup.TryOpenData(data.Path, out var faulty, assets.Path));
        Assert.StartsWith($"{Path.Combine("planes", "drone.json")}: $.Sped: ", faulty, StringComparison.Ordinal);
        // The second attempt did claim the folder, so a refused start must give it back.
        Assert.False(DataFolder.IsClaimed);
    }

    private void Write(string json)
    {
        Directory.CreateDirectory(Path.Combine(assets.Path, "planes"));
        File.WriteAllText(Path.Combine(assets.Path, "planes", "drone.json"), json);
    }

    public sealed class Plane : DataAsset
    {
        public float Speed;
    }
}
