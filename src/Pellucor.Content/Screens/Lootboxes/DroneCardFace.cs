/*
 * Composes the card face from layered nodes and hands its changeable parts to a LootFace, together
 * with Render as the way to get a picture for an item. Render matches a card item to the aircraft
 * configuration of the same type, and gives null for another kind of item or a type without a
 * configuration.
 */
using Pellucor.Content.Screens.Battle;
using Pellucor.Content.Theme;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Lootboxes;

/// <summary>
/// The chest screen's face of an aircraft's cards: a green-edged card with the aircraft rendered from its model, its
/// name beneath, and the card mark in the corner, over a green glow.
/// </summary>
public static class DroneCardFace
{
    public static LootFace Build()
    {
        var face = Node("LootDroneCard");
        face.RectOf().Stretch();
        var light = Node("RarityLight");
        // The glow is 330 across behind a plate of 200 by 270, so it shows 65 at each side and 30
        // above and below.
        light.RectOf().Pin(new Vector2(0.5f), new Vector2(330));
        var lightImage = light.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Palette.Green.WithAlpha(0.6f),
                HitTarget = false,
            }
        );
        var plate = Node("CardPlate");
        plate.RectOf().Pin(new Vector2(0.5f), new Vector2(200, 270));
        plate.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.PanelRaised, Color.Hex("#18301E"), Palette.Green, Chamfer: 14),
                HitTarget = false,
            }
        );
        var picture = Node("DroneIconImage");
        // Centred 34 above the middle, it spans -41 to 109, inside the plate's 135 either way.
        picture.RectOf().Pin(new Vector2(0.5f), new Vector2(196, 150), new Vector2(0, 34));
        var image = picture.Add(new Image { Picture = new IconPicture("drone-card"), HitTarget = false });
        var mark = Node("CardMark");
        // Pinned to the corner of the stretched face, not of the plate, so it moves with the size
        // of the face's parent.
        mark.RectOf().Pin(new Vector2(0, 1), new Vector2(44), new Vector2(14, -14));
        mark.Add(new Image { Picture = new IconPicture("drone-card"), HitTarget = false });
        var title = Text("", TypeSize.Small, Palette.Text, bold: true);
        title.Name = "DroneNameText";
        title.RectOf().Pin(new Vector2(0.5f), new Vector2(196, 96), new Vector2(0, -80));
        // Back to front: the glow must come first to lie behind the plate.
        face.With(light, plate, picture, mark, title);
        return face.Add(
            new LootFace
            {
                Icon = image,
                Title = title.Get<Label>()!,
                RarityLight = lightImage,
                RarityColors = [lightImage.Color],
                PictureOf = Render,
            }
        );
    }

    /// <summary>The aircraft of a card, rendered from its hangar model; none without a renderer.</summary>
    private static UiPicture? Render(ItemConfig item) =>
        item is DroneCardItemConfig card
        && DataAssets.All<DroneConfig>().FirstOrDefault(drone => drone.DroneType == card.droneType) is { } aircraft
            ? LevelEndUnitPicture.For(aircraft.MenuVisualMesh)
            : null;
}
