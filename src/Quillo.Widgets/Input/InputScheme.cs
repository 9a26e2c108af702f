namespace Quillo.Widgets;

/// <summary>What the player steers the interface with.</summary>
public enum InputScheme
{
    Mouse,
    Touch,
    Controller,
}
