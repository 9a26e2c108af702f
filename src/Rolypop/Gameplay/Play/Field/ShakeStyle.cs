/*
 * Selects which of ShakeEffect's two virtual methods a shake runs.
 */
namespace Rolypop.Gameplay;

public enum ShakeStyle
{
    Random,
    Outside,
}
