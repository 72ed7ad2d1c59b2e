/*
 * Serves as the key by which SpriteRepository.GetIcon finds a SpriteGroup's picture.
 */
namespace Pellucor.Game.Foundation;

public enum SpriteType
{
    Coin = 0,
    Engine = 1,
    Wheel = 2,
    Tire = 3,
    Body = 4,
    Tank = 5,
}
