using Pellucor.Engine.Graphics;

namespace Pellucor.Desktop;

/// <summary>The screen looks that pictures and tools can ask for by name.</summary>
public static class ScreenLooks
{
    /// <summary>Switches on a look by its command-line name: crt, vhs, grain or night.</summary>
    public static void SwitchOn(string look)
    {
        switch (look)
        {
            case "crt":
                foreach (var crt in Rendering.Battle.Features.OfType<ICrtEffect>())
                    crt.SetCrtValue(true);
                break;
            case "vhs":
                Rendering.Overlay.Features[1].Active = true;
                break;
            case "grain":
                Rendering.Overlay.Features[0].Active = true;
                break;
            case "night":
                if (Rendering.Battle.Features[0] is PostProcessFeature feature)
                    feature.UpdateNightVisionParameters(true, ColorLut.NightGreen, 1, 0.35f, 0.02f, 0, 0.2f, 0.1f);
                break;
        }
    }
}
