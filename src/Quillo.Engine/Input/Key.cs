namespace Quillo.Engine.Input;

/// <summary>The keys the engine tells apart. Shortcuts arrive as what they mean on the player's system.</summary>
public enum Key
{
    /// <summary>No particular key: the stroke carries typed text.</summary>
    Text,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
