namespace Quillo.Engine.Input;

/// <summary>What a finger, or the mouse with its left button down, just did.</summary>
/// <param name="Finger">Tells apart the fingers that are down together.</param>
/// <param name="Position">In screen pixels, from the picture's lower left corner.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    /// <summary>The finger number of the mouse.</summary>
    public const int Mouse = -1;
}
