using Pellucor.Content.Landscapes;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The hangar's backdrop: a floating display deck high over farmland, where the shown aircraft stands at
/// <see cref="AircraftPosition"/>, under a warm key light, with the landscape far below fading into haze.
/// </summary>
public static class HangarBackdrop
{
    public static readonly Vector3 AircraftPosition = new(0, 300, 0);

    /// <summary>The garage camera's rest pose, looking at the aircraft.</summary>
    public static readonly Vector3 CameraPosition = new(11.90437f, 300, 16.07128f);

    public static readonly Vector3 CameraEuler = new(9.826f, -143.472f, 0);

    private const float DeckRadius = 11;
    private const float DeckTop = 299.98f;

    /// <summary>Builds the deck, the landscape below and the light into the scene; returns the deck's root.</summary>
    public static SceneObject Build(Scene scene, Season season = Season.Summer)
    {
        var landscape = LandscapeBuilder.Build(
            scene,
            LandscapePlan.For(LandscapeKind.Farmland, season, TimeOfDay.Day, seed: 3) with
            {
                // The building base's airfield lies on this ground.
                Clearings = [Base2.BuildingBaseScene.Clearing],
            }
        );
        // A low, warm sun from behind the camera lights the aircraft's side; the deck keeps its own soft shadow.
        var light = landscape.Light with
        {
            SunElevation = 34,
            SunAzimuth = 205,
            Air = landscape.Light.Air with { FogStart = 200, FogDensity = 0.0006f },
        };
        light.Apply(landscape.Sun);

        var deck = scene.Add(new SceneObject("Hangar deck"));
        deck.Transform.Position = new Vector3(0, DeckTop, 0);
        var sketch = new MeshSketch();
        const int Sides = 16;
        var top = Color.Hex("#3A4652");
        var rim = Color.Hex("#1F2830");
        var glow = new MeshSketch();
        for (var i = 0; i < Sides; i++)
        {
            var a0 = MathF.Tau * i / Sides;
            var a1 = MathF.Tau * (i + 1) / Sides;
            Vector3 P(float a, float r, float y) => new(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
            sketch.Facing(
                Vector3.Zero,
                P(a0, DeckRadius, 0),
                P(a1, DeckRadius, 0),
                i % 2 == 0 ? top : top * 1.08f,
                Vector3.UnitY
            );
            // A thin bevelled rim, then the underside narrowing to a short keel, so the deck reads as a slim disc.
            sketch.Quad(
                P(a0, DeckRadius, 0),
                P(a1, DeckRadius, 0),
                P(a1, DeckRadius * 0.97f, -0.35f),
                P(a0, DeckRadius * 0.97f, -0.35f),
                rim,
                P((a0 + a1) / 2, 1, 0)
            );
            sketch.Quad(
                P(a0, DeckRadius * 0.97f, -0.35f),
                P(a1, DeckRadius * 0.97f, -0.35f),
                P(a1, 1.4f, -2.6f),
                P(a0, 1.4f, -2.6f),
                rim * 1.3f,
                P((a0 + a1) / 2, 1, -3)
            );
            sketch.Facing(
                new Vector3(0, -3.4f, 0),
                P(a0, 1.4f, -2.6f),
                P(a1, 1.4f, -2.6f),
                rim,
                P((a0 + a1) / 2, 1, -1)
            );
            // A ring of amber lamps round the edge and a thin circle inside it, lifted and wide enough that it stays whole
            // at a grazing angle from far off.
            glow.Box(P((a0 + a1) / 2, DeckRadius - 0.4f, 0.03f), new Vector3(0.5f, 0.06f, 0.5f), Color.White);
            glow.Quad(
                P(a0, 6.92f, 0.05f),
                P(a1, 6.92f, 0.05f),
                P(a1, 7.08f, 0.05f),
                P(a0, 7.08f, 0.05f),
                Color.White * 0.45f,
                Vector3.UnitY
            );
        }
        deck.Add(new MeshRenderer { Mesh = sketch.Build("Hangar deck") });
        var lamps = new SceneObject("Deck lamps", deck);
        lamps.Add(
            new MeshRenderer
            {
                Mesh = glow.Build("Deck lamps"),
                Material = new Material("Deck lamp")
                {
                    Tint = Color.Hex("#FFB020"),
                    Emission = Color.Hex("#FFB020") * 0.35f,
                },
                CastShadows = false,
            }
        );
        return deck;
    }

    /// <summary>The garage camera at its rest pose, for a scene without the hangar screen's own camera rig.</summary>
    public static Camera AddCamera(Scene scene, float fieldOfView = 75)
    {
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        var lens = camera.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Near = 0.3f,
                Far = 3600,
            }
        );
        camera.Transform.Position = CameraPosition;
        camera.Transform.LocalEulerAngles = CameraEuler;
        return lens;
    }
}
