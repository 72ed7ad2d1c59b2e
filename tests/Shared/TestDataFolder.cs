using System.Runtime.CompilerServices;
using Pellucor.Engine.Storage;

namespace Pellucor.Testing;

/// <summary>Tests never save into the player's own data folder: each test process gets a fresh one.</summary>
internal static class TestDataFolder
{
    public static string Path { get; } = Directory.CreateTempSubdirectory("pellucor-data-").FullName;

    [ModuleInitializer]
    internal static void Use()
    {
        DataFolder.Use(Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            DataFolder.Release();
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (IOException) { }
        };
    }
}
