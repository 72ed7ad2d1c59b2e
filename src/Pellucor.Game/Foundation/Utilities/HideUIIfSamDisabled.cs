namespace Pellucor.Game.Foundation;

/// <summary>Takes an air-defence widget away at the start when the records switch air defence off.</summary>
public sealed class HideUIIfSamDisabled : Component
{
    private SceneObject? uiElement;

    protected override void OnStart()
    {
        uiElement = Owner;
        if (!RemoteConfigLoader.SAMConfig.IsEnabled)
            uiElement.SetActive(false);
    }
}
