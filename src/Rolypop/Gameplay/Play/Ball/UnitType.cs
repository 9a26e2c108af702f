namespace Rolypop.Gameplay;

/// <summary>The kind of a piece. The numbers are part of the saved run.</summary>
public enum UnitType
{
    Ball = 1,
    Coin = 2,
    Key = 3,
    Bomb = 4,
    Stone = 5,
    Minion = 6,
    Boss = 7,
}
