/*
 * Selects which of the field's shake settings applies, with Level choosing by number.
 */
namespace Rolypop.Gameplay;

public enum ShakeEffectType
{
    Hand,
    Skill,
    Bomb,
    Level,
}
