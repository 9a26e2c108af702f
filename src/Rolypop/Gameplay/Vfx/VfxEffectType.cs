/*
 * Kinds of effect, numbered by their order from Merge = 0 to Remove = 8.
 */
namespace Rolypop.Gameplay;

public enum VfxEffectType
{
    Merge,
    Garbge,
    Coin,
    Chest,
    Bomb,
    LevelUp,
    Magnet,
    Shake,
    Remove,
}
