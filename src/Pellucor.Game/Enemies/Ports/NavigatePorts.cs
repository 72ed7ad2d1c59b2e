/*
 * Steps one index through the parallel arrays cameras and portRoots, wrapping between 0 and
 * maxIndex inclusive. Start and both steps turn the cameras off before enabling the indexed one,
 * so the previous view does not stay on.
 */
namespace Pellucor.Game.Enemies.Ports;

/// <summary>Switches between the ports, each seen through its own camera, and hands the shown port to the builder.</summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class NavigatePorts : Component
{
    public SceneObject?[] portRoots = [];
    public SceneObject?[] cameras = [];
    public BuildController? buildController;
    public int currentPortIndex;
    public int maxIndex = 2;

    protected override void OnStart()
    {
        DisableAllCameras();
        EnableCamera(currentPortIndex);
    }

    public void NextPort()
    {
        Log.Info("next port");
        // With maxIndex 2 the steps run 0, 1, 2, 0; maxIndex is set apart from the array lengths.
        currentPortIndex = currentPortIndex + 1 > maxIndex ? 0 : currentPortIndex + 1;
        DisableAllCameras();
        EnableCamera(currentPortIndex);
    }

    public void BackPort()
    {
        Log.Info("last port");
        currentPortIndex = currentPortIndex - 1 < 0 ? maxIndex : currentPortIndex - 1;
        DisableAllCameras();
        EnableCamera(currentPortIndex);
    }

    public void EnableCamera(int index)
    {
        if (index >= 0 && index < cameras.Length)
            cameras[index]?.SetActive(true);
        if (buildController is null)
            return;
        // Without a root at this index the builder keeps its previous one.
        if (index >= 0 && index < portRoots.Length && portRoots[index] is { } root)
            buildController.portRootObject = root;
        // Must follow the root's assignment, since it gathers the buildings under that root; it
        // also resets their growth to 0.
        buildController.SetBuildings();
    }

    public void DisableAllCameras()
    {
        foreach (var camera in cameras)
            camera?.SetActive(false);
    }
}
